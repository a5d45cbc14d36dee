using Ombrel.Content.Art;
using Ombrel.Content.Art.Figures;
using Ombrel.Content.Art.Items;
using Ombrel.Content.Widgets;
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

    private const int Heavy = 1;
    private const string Launch = "launch";

    public static void AddTo(OpenWorld world)
    {
        var (robot, hero, gorilla) = (world.Avatars[Slots.Robot], world.Avatars[Slots.Hero], world.Avatars[Slots.Gorilla]);
        Arm(robot, [PlayerGuns.Shop[0], PlayerGuns.Rockets, .. PlayerGuns.Shop[1..]], null, Bazooka(robot, 1.9f), strength: 1.2f, ShopGun);
        Arm(hero, [PlayerGuns.Blaster, PlayerGuns.Rockets], Weapons.Guns[0].Build().Root.Scaled(1.3f), Bazooka(hero, 0.9f), strength: 1);
        Arm(gorilla, [PlayerGuns.Coconuts, PlayerGuns.Boulders], null, null, strength: 1.6f);
        world.Panels.gameplaycontrols.Add(Melee.Offers(world.Level, [robot.Actions, hero.Actions, gorilla.Actions]));
    }

    /// <summary>The row of small buttons that stands on top of a walker's own.</summary>
    public static SceneObject SmallRow(params IEnumerable<SceneObject?> buttons) =>
        Ui.Row(buttons.Select(button => Ui.Box(SmallSide, SmallSide, button))).Spaced(12);

    /// <summary>The launcher of the gun stored for the robot; the heavy shot has taken the second place in the list.</summary>
    private static int ShopGun() =>
        Runtime.Current.Store.GetIndex(MissionKeys.Gun, PlayerGuns.Shop.Length) is > 0 and var gun ? gun + Heavy : 0;

    private static SceneObject Bazooka(Avatar avatar, float scale)
    {
        var figure = (Biped)avatar.Figure!;
        var tube = Weapons.Guns[^1].Build().Root.Scaled(scale).At(-figure.Model.Shoulder.X, figure.Model.Shoulder.Y + 0.12f, 0).Hidden();
        figure.Chest.Add(tube);
        return tube;
    }

    private static void Arm(Avatar avatar, Gun[] guns, SceneObject? sidearm, SceneObject? bazooka, float strength, Func<int>? chosen = null)
    {
        var (root, figure) = (avatar.Root, (Biped)avatar.Figure!);
        var weapons = Armoury.Arm(root);
        foreach (var gun in guns)
        {
            var (launcher, shoulder) = (Armoury.Launcher(gun, root), figure.Model.Shoulder.Vector);
            var side = gun == guns[Heavy] ? -shoulder.X : shoulder.X * 0.7f;
            if (bazooka is null) root.Add(launcher.At(shoulder.X, figure.Model.Height, 0.5f));
            else figure.Chest.Add(launcher.At(side, shoulder.Y + 0.1f, (float)figure.Model.Reach + 0.5f));
        }

        figure.GunGrip.Add(sidearm?.Hidden());

        var pose = root.Attach(new FiringPose(figure, avatar.Rig.Get<FreeLookCamera>()) { Sidearm = sidearm, Throws = bazooka is null });
        foreach (var launcher in root.AllBelow<WeaponLauncher>()) launcher.Fired += pose.Kick;

        var heave = bazooka is null ? FightClips.Throw : FightClips.Shoot;
        figure.Animator.Graph =
            figure.Animator.Graph.State("shoot1", heave.Cue(heave.Cues[0].Time, Launch), then: MoveSet.Move, fade: 0.05f);
        figure.Animator.On(Launch, () => weapons.Weaponanim1("true"));

        var heavy = Hud.Action("HEAVY", bazooka is null ? Icons.Crystal : Icons.Rocket, Key.L, pose.Raise, weapons.Weapon2Start)
            .Colored(Palette.Orange);
        SceneObject[] buttons = [.. Melee.Arm(avatar, strength, pose), heavy];
        root.Add(new QuorvaShootingWeapons { guns = [null, bazooka, null], firebuttons = buttons });
        avatar.Actions.Add(
            Armoury.FireButton(Icons.Gun, () => weapons, () => weapons.weaponch(chosen?.Invoke() ?? 0)),
            SmallRow(buttons.Select(Resting)).Astride(Anchor.Top, 0, 56));
        root.Find<QuorvaThrowController>()?.explosion.Add(new Damage1 { Damage = 400, ExplosionRadius = 5, HitedActive = false });
    }

    /// <summary>A button over a dim likeness of itself, which shows while the button is hidden after use.</summary>
    private static SceneObject Resting(SceneObject button) =>
        Ui.Box(SmallSide, SmallSide, Ui.Icon(Faces.RoundButton(Palette.Asphalt), SmallSide).Tinted(Color.White.WithAlpha(0.45f)),
            button.Sized(SmallSide));
}
