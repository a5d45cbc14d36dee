/*
 * Adds weapons to avatars that have already been built. AddTo leaves the robot, the hero and the
 * gorilla to FootArms, and deals with the car, quad, tiger, truck, jet and bikes here. Arm puts a
 * WeaponController and an AimAssist on the shooter, Launcher builds the guns that hang below it,
 * and FireButton ties the controller to an avatar's action panel. The world's avatars must
 * therefore be filled in beforehand.
 */
using Ombrel.Game.Missions.Combat;
using Ombrel.Game.Missions.Level;

namespace Ombrel.Content.Missions.Combat;

/// <summary>Arms every one of the player's bodies, and gives each its fire buttons.</summary>
public static class Armoury
{
    private const float RangeOnFoot = 32, RangeOnWheels = 55, RangeInTheAir = 130;

    /// <summary>
    /// One full turn about the long axis every 0.4 seconds at an even rate, so the loop shows no
    /// seam.
    /// </summary>
    private static readonly Clip Whirl = new Clip("whirl", .4f).Straight().Turn(Clip.Self, (0, 0, 0, 0), (.4f, 0, 0, 360)).Looped();

    public static void AddTo(OpenWorld world)
    {
        var avatars = world.Avatars;
        FootArms.AddTo(world);
        Mounted(avatars[Slots.Car], PlayerGuns.Cannon);
        Mounted(avatars[Slots.Quad], PlayerGuns.Cannon);
        Mounted(avatars[Slots.Tiger], PlayerGuns.Cannon);
        Mounted(avatars[Slots.Truck], PlayerGuns.Mortar);
        Winged(avatars[Slots.Jet], world.Level);
        Bikes(world);
        world.Panels.gameplaycontrols.Add(LockOn(world.Level));
    }

    /// <summary>Gives a shooter its controller and its aim; its launchers must be below it by the time it is shown.</summary>
    internal static WeaponController Arm(SceneObject shooter, float range = RangeOnFoot, float arc = 180)
    {
        var weapons = new WeaponController { TargetTag = [CombatTags.Enemy, CombatTags.Extra, CombatTags.Animal, CombatTags.TrafficCar] };
        shooter.Add(weapons, new AimAssist { Range = range, Arc = arc, ShotSpeed = PlayerGuns.ShotSpeed });
        return weapons;
    }

    /// <summary>A launcher whose shots tell the wild animals that the player is attacking.</summary>
    internal static SceneObject Launcher(Gun gun, SceneObject avatar)
    {
        var launcher = gun.Build(avatar);
        // The guns of one avatar share a single stance: the first launcher attaches it and later
        // ones find it. Each shot then restarts its 2.5 seconds.
        var stance = avatar.Find<AttackStance>() ?? avatar.Attach(new AttackStance());
        launcher.Get<WeaponLauncher>().Fired += () => stance.Take(WildAnimal.Shooting);
        return launcher;
    }

    /// <summary>
    /// The controller is looked up anew at each press and release, and a null result does nothing.
    /// When first is given it runs before the shot starts, which lets FootArms choose the gun; when
    /// it is null, the sum is just the shot.
    /// </summary>
    internal static SceneObject FireButton(Picture icon, Func<WeaponController?> weapons, Action? first = null) =>
        Hud.Hold("FIRE", icon, first + (() => weapons()?.WStart(true)), () => weapons()?.WExit(false), Key.J, Key.MouseRight)
            .Colored(Palette.Coral);

    private static void Mounted(Avatar avatar, Gun gun)
    {
        var weapons = Arm(avatar.Root, RangeOnWheels, arc: 70);
        // The tiger has no Vehicle, so it fires from a fixed point; the others fire from the front
        // of the hull, at four fifths of its top.
        var nose = avatar.Vehicle is { Bounds: var hull } ? new Vector3(0, hull.Max.Y * 0.8f, hull.Max.Z) : new(0, 1.5f, 1.6f);
        avatar.Root.Add(Launcher(gun, avatar.Root).At(nose));
        if (avatar.Vehicle is { } vehicle && gun.Round is Bolt) weapons.guntorotate = [.. vehicle.Muzzles.Select(RotaryBarrels)];
        avatar.Actions.Add(FireButton(gun.Round is Rocket ? Icons.Rocket : Icons.Gun, () => weapons));
    }

    private static Animator RotaryBarrels(SceneObject muzzle)
    {
        var spin = new Animator(Whirl) { Enabled = false };
        muzzle.Add(new SceneObject("Barrels", spin, new MeshView(MeshKit.Shared(m => m.Repeat(3, i => m
            .At(0, (0, 0, i * 120), k => k.Cylinder((0, .07, -.2), (0, .07, .35), .04, Palette.Steel, 4)))))));
        return spin;
    }

    private static void Winged(Avatar jet, QuorvaShootingLevelManager level)
    {
        var weapons = Arm(jet.Root, RangeInTheAir, arc: 45);
        weapons.ShowCrosshair = true;
        jet.Root.Add(PlayerGuns.Jet.Select(gun => Launcher(gun, jet.Root).At(0, 1.2f, 4)));
        jet.Actions.Add(FireButton(Icons.Gun, () => weapons),
            Hud.Action("WEAPON", Icons.Swap, Key.L, weapons.SwitchWeapon).Colored(Palette.Orange));
        jet.Controls.Add(FlightDisplay.Build(weapons, level));
    }

    private static void Bikes(OpenWorld world)
    {
        var mounts = world.Level.Weapons;
        foreach (var (number, mount) in mounts.Index())
        {
            Arm(mount, RangeOnWheels, arc: 70);
            // The launcher hangs from the mount but is built for the bike's root, so that the
            // attack stance lands on the avatar. The visible guns repeat after five: mount 5 looks
            // like mount 0.
            mount.Add(
                Art.Items.Weapons.Guns[number % 5].Build().Root.At(0, 0.85f, 0.7f),
                Launcher(PlayerGuns.Cannon, world.Avatars[Slots.Bike(number)].Root).At(0, 1, 1.5f));
        }

        // One button serves all the mounts: it fires the first that is shown at that moment, and
        // does nothing when none is.
        var fire = FireButton(Icons.Gun, () => Array.Find(mounts, mount => mount.IsShown)?.Get<WeaponController>());
        world.Avatars[Slots.FirstBike].Actions.Add(fire);
    }

    /// <summary>Brackets on whatever the guns are pointing at.</summary>
    private static SceneObject LockOn(QuorvaShootingLevelManager level)
    {
        var pin = new WorldPin { Target = level.Owner, Range = RangeInTheAir + 20 };
        var brackets = Ui.Icon(Reticles.Seeking, 58).Add(pin).Pulses(0.1f).Hidden();
        return Ui.Layer("LockOn", brackets, new Readout(game =>
        {
            var target = level.currentplayer is { IsActive: true } body ? body.FindBelow<AimAssist>()?.Target : null;
            // Bystanders, such as the traffic cars, can be targets but get no brackets.
            brackets.IsShown = target is { IsBystander: false };
            // Without a target the pin keeps its last one, out of sight. The height is relative: a
            // point at 3 on an owner at 2 gives 1.
            if (target is not null) (pin.Target, pin.Height) = (target.Owner, target.Point.Y - target.Owner.Position.Y);
        }));
    }
}
