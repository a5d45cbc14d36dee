using Ombrel.Content.Art.Figures;
using Ombrel.Content.Art.Items;
using Ombrel.Game.Missions;
using Ombrel.Game.Missions.Combat;
using Ombrel.Game.Missions.Extras;
using Ombrel.Game.Missions.Level;
using Ombrel.Kits.Cameras;

namespace Ombrel.Content.Missions.Combat;

/// <summary>The arms of the robot, the hero and the gorilla: a gun to hold down, a heavy shot, and three punches.</summary>
internal static class FootArms
{
    public const float SmallSide = 70;

    private const string Launch = "launch";

    private static readonly Color Faded = Color.White.WithAlpha(0.5f);

    public static void AddTo(OpenWorld world)
    {
        var (robot, hero, gorilla) = (world.Avatars[Slots.Robot], world.Avatars[Slots.Hero], world.Avatars[Slots.Gorilla]);
        Arm(robot, [PlayerGuns.Rockets, .. PlayerGuns.Shop], heavy: 0, null, Bazooka(robot, 1.9f), strength: 1.2f);
        var pistol = Weapons.Guns[0].Build().Root.Scaled(1.3f);
        Arm(hero, [PlayerGuns.Blaster, PlayerGuns.Rockets], heavy: 1, pistol, Bazooka(hero, 0.9f), strength: 1);
        Arm(gorilla, [PlayerGuns.Coconuts, PlayerGuns.Boulders], heavy: 1, null, null, strength: 1.6f);
        world.Panels.gameplaycontrols.Add(Melee.Offers(world.Level, [robot.Actions, hero.Actions, gorilla.Actions]));
    }

    /// <summary>The row of small buttons that stands on top of a walker's own.</summary>
    public static SceneObject SmallRow(params IEnumerable<SceneObject?> buttons) =>
        Ui.Row(buttons.Select(button => Ui.Box(SmallSide, SmallSide, button))).Spaced(12);

    /// <summary>The launcher of the gun stored for the robot, which comes after its rockets.</summary>
    private static int ShopGun() => 1 + Runtime.Current.Store.GetIndex(MissionKeys.Gun, PlayerGuns.Shop.Length);

    private static SceneObject Bazooka(Avatar avatar, float scale)
    {
        var figure = (Biped)avatar.Figure!;
        var tube = Weapons.Guns[^1].Build().Root.Scaled(scale).At(-figure.Model.Shoulder.X, figure.Model.Shoulder.Y + 0.12f, 0).Hidden();
        figure.Chest.Add(tube);
        return tube;
    }

    /// <param name="heavy">Which of the first two guns is the heavy shot; the trigger fires the other, or the one from the shop.</param>
    private static void Arm(Avatar avatar, Gun[] guns, int heavy, SceneObject? sidearm, SceneObject? bazooka, float strength)
    {
        var (root, figure) = (avatar.Root, (Biped)avatar.Figure!);
        var weapons = Armoury.Arm(root);
        foreach (var gun in guns)
        {
            var (launcher, shoulder) = (Armoury.Launcher(gun, root), figure.Model.Shoulder.Vector);
            var side = gun == guns[heavy] ? -shoulder.X : shoulder.X * 0.7f;
            if (bazooka is null) root.Add(launcher.At(shoulder.X, figure.Model.Height, 0.5f));
            else figure.Chest.Add(launcher.At(side, shoulder.Y + 0.1f, (float)figure.Model.Reach + 0.5f));
        }

        figure.GunGrip.Add(sidearm?.Hidden());

        var pose = root.Attach(new FiringPose(figure, avatar.Rig.Get<FreeLookCamera>()) { Sidearm = sidearm, Throws = bazooka is null });
        foreach (var launcher in root.AllBelow<WeaponLauncher>()) launcher.Fired += pose.Kick;

        var (clip, icon) = bazooka is null ? (FightClips.Throw, Icons.Crystal) : (FightClips.Shoot, Icons.Rocket);
        var heave = Hud.Action("HEAVY", icon, Key.L, pose.Raise, HeavyShot(figure.Animator, clip, weapons, heavy)).Colored(Palette.Orange);
        SceneObject[] buttons = [.. Melee.Arm(avatar, strength, pose), heave];
        root.Add(new QuorvaShootingWeapons { guns = heavy == 0 ? [bazooka, null, null] : [null, bazooka, null], firebuttons = buttons });
        avatar.Actions.Add(
            Armoury.FireButton(Icons.Gun, () => weapons, () => weapons.weaponch(heavy == 0 ? ShopGun() : 0)),
            SmallRow(buttons.Select(Resting)).Astride(Anchor.Top, 0, 56));
        root.Find<QuorvaThrowController>()?.explosion.Add(new Damage1 { Damage = 400, ExplosionRadius = 5, HitedActive = false });
    }

    /// <summary>Has a clip fire one of the first two launchers on its cue, and returns the operation that starts it.</summary>
    private static Action HeavyShot(Animator animator, Clip clip, WeaponController weapons, int launcher)
    {
        Action<string> fire = launcher == 0 ? weapons.Weaponanim : weapons.Weaponanim1;
        var state = launcher == 0 ? WeaponController.FirstShot : WeaponController.SecondShot;
        animator.Graph = animator.Graph.State(state, clip.Cue(clip.Cues[0].Time, Launch), then: MoveSet.Move, fade: 0.05f);
        animator.On(Launch, () => fire("true"));
        return launcher == 0 ? weapons.WeaponStart : weapons.Weapon2Start;
    }

    /// <summary>A button over a dim likeness of itself, which shows while the button is hidden after use.</summary>
    private static SceneObject Resting(SceneObject button) =>
        Ui.Box(SmallSide, SmallSide,
            Ui.Icon(Faces.RoundButton(Palette.Asphalt), SmallSide).Tinted(Faded),
            Ui.Icon(button.AllBelow<Image>().First(image => image.Owner != button).Picture, SmallSide * 0.55f).Tinted(Faded),
            button.Sized(SmallSide));
}
