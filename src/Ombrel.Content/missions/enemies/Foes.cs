/*
 * Defines the enemy kinds and assembles their bodies, anew at each call of a Foe's Build. Soldier,
 * Emplacement, Armoured, Flier and Mech make fighters, while FuelTank and Mast make unarmed
 * targets. Mounted guns go through Watch, which joins head, launcher and aiming on one mount; a
 * soldier carries its launcher in its hand instead. The shooter passed along is the body's root,
 * whichever part carries the gun.
 */
using Ombrel.Content.Art.Figures;
using Ombrel.Content.Art.Items;
using Ombrel.Content.Missions.Combat;
using Ombrel.Game.Missions.Combat;

namespace Ombrel.Content.Missions.Enemies;

/// <summary>The enemy's army.</summary>
public static class Foes
{
    private const float SoldierSize = 1.6f;
    private const float TurretSize = 1.3f;
    private const float MechSize = 3;

    /// <summary>
    /// It turns 90 degrees a second and ends where it began, so the loop shows no jump.
    /// </summary>
    private static readonly Clip Sweep = new Clip("sweep", 4).Straight().Turn(Clip.Self, (0, 0, 0, 0), (4, 0, 360, 0)).Looped();
    private static readonly Clip Bob =
        new Clip("bob", 1.6f).Move(Clip.Self, (0, 0, -.15f, 0), (.8f, 0, .15f, 0), (1.6f, 0, -.15f, 0)).Looped();

    public static readonly Foe Trooper = new("Trooper", 220, 50, () => Soldier(Soldiers.Trooper, 1, EnemyGuns.Rifle), Pace: 4);
    public static readonly Foe Heavy = new("Heavy", 480, 100, () => Soldier(Soldiers.Heavy, 4, EnemyGuns.Rotary), Pace: 3);
    public static readonly Foe Captain = new("Captain", 600, 150, () => Soldier(Soldiers.Captain, 5, EnemyGuns.Rockets), Pace: 4);
    public static readonly Foe Turret = new("Turret", 600, 100, () => Emplacement(null, EnemyGuns.Twin));
    public static readonly Foe Scatter = new("Scatter turret", 750, 150, () => Emplacement(WarModels.Scatterer, EnemyGuns.Scatter));
    public static readonly Foe Battery = new("Rocket battery", 850, 150, () => Emplacement(WarModels.RocketRack, EnemyGuns.Rockets));
    public static readonly Foe Drone = new("Drone", 200, 50, () => Flier(1.25f, EnemyGuns.Sting), Pace: 7) { Altitude = 3.6f };
    public static readonly Foe Tank = new("Tank", 1400, 250, Armoured, Pace: 4.5f);
    public static readonly Foe Depot = new("Fuel tank", 200, 50, FuelTank);
    public static readonly Foe Radar = new("Radar mast", 1000, 150, Mast);

    public static readonly Foe Gunship = new("GUNSHIP", 4500, 500, () => Flier(3, EnemyGuns.Rotary, EnemyGuns.Rockets), Pace: 6)
    {
        Altitude = 5,
        IsBoss = true,
    };

    public static readonly Foe Strider =
        new("STRIDER", 4000, 500, () => Mech(EnemyGuns.Twin, EnemyGuns.Scatter), Pace: 3) { IsBoss = true };
    public static readonly Foe Warlord =
        new("WARLORD", 9000, 1000, () => Mech(EnemyGuns.Shell, EnemyGuns.Salvo), Pace: 3.5f) { IsBoss = true };

    /// <summary>
    /// The launcher sits at the muzzle of the held gun, so it follows the hand, and being given no
    /// muzzles it fires from its own position. gunModel only picks the look from Weapons.Guns; gun
    /// decides the shots.
    /// </summary>
    private static FoeBody Soldier(BipedModel model, int gunModel, Gun gun)
    {
        var figure = model.Create(model.Graph.State("idle", FightClips.Aim));
        var (root, held) = (figure.Root.Scaled(SoldierSize), Weapons.Guns[gunModel].Build());
        figure.GunGrip.Add(held.Root);
        held.Muzzle.Add(gun.Build(root));
        // The capsule is in the model's own units because the root is already scaled, whereas the
        // height returned below must be multiplied by SoldierSize.
        root.Add(new CapsuleCollider { Radius = 0.5f, Height = model.Height, Centre = Vector3.Up * model.Height / 2 }, new EnemyWatch1());
        return new(root.Add(Gunnery(gun, null)), model.Height * SoldierSize, () => Wrecks.Fallen(model, SoldierSize)) { IsMachine = false };
    }

    /// <summary>
    /// A null head keeps the mesh of TurretModel. Only the turret is scaled, not the root with its
    /// collider, so a reach of 1.9 becomes 1.9 × 1.3 = 2.47.
    /// </summary>
    private static FoeBody Emplacement(Mesh? head, Gun gun)
    {
        var turret = new TurretModel();
        var root = new SceneObject("Turret", new CapsuleCollider { Radius = 1.5f, Height = 3.8f, Centre = Vector3.Up * 1.5f },
            new BlobShadow(2));
        if (head is not null) turret.Head.Get<MeshView>().Mesh = head;
        root.Add(Watch(turret.Root.Scaled(TurretSize), turret.Head, gun, root, reach: 1.9f));
        return new(root, 3.6f, Wrecks.Burning);
    }

    private static FoeBody Armoured()
    {
        var root = new SceneObject("Tank", new MeshView(WarModels.Hull), new BlobShadow(2, 3));
        root.Add(new BoxCollider { Size = new(3.4f, 2.6f, 5), Centre = Vector3.Up * 1.3f });
        return new(root.Add(Mount(WarModels.Cannon, EnemyGuns.Shell, root, reach: 2.9f).At(0, 2.1f, -0.2f)), 2.8f, Wrecks.Burning);
    }

    /// <summary>
    /// At size 3 the sphere has a radius of 3.3, and the hull's gun reaches 1.1 × 3 = 3.3, just to
    /// its edge. The rack is not scaled, so its reach stays 1.5.
    /// </summary>
    private static FoeBody Flier(float size, Gun gun, Gun? second = null)
    {
        var root = new SceneObject("Drone", new SphereCollider { Radius = 1.1f * size, Centre = Vector3.Up * 0.6f * size });
        var hull = Mount(WarModels.Drone, gun, root, reach: 1.1f).Scaled(size).At(0, 0.6f * size, 0);
        var rack = second is null ? null : Mount(WarModels.RocketRack, second, root, reach: 1.5f).At(0, 1.5f * size, 0);
        // Only Hover bobs, so the collider on the root keeps its height. A second gun also decides
        // the wreck.
        return new(root.Add(new SceneObject("Hover", hull, rack, new Animator(Bob))), 1.2f * size,
            second is not null ? Wrecks.Giant : Wrecks.InTheAir);
    }

    private static FoeBody Mech(Gun left, Gun right)
    {
        // Both paces are multiplied by the scaled leg length, so that the steps suit a robot built
        // three times as large.
        var (model, leg) = (Heroes.Robot, (float)Heroes.Robot.Leg * MechSize);
        var root = new SceneObject("Mech", new CapsuleCollider { Radius = 1.9f, Height = 8, Centre = Vector3.Up * 4 });
        var figure = model.Create(model.Moves.Graph(model.Moves.WalkPace * leg, model.Moves.RunPace * leg));
        foreach (var view in figure.Root.AllBelow<MeshView>()) view.Tint = Palette.Coral.Toward(Palette.Red, .6);
        figure.Animator.On(Cues.Step, () => Wrecks.Footfall(root.Position));
        root.Add(figure.Root.Scaled(MechSize), new Stride(figure.Animator));
        // Both guns hang on the root and not on the figure, so the strides do not shake them, and
        // the tint and the scale of 3 leave them alone.
        root.Add(Mount(WarModels.Cannon, left, root, reach: 2.9f).At(-2.2f, 6.9f, 0));
        return new(root.Add(Mount(WarModels.RocketRack, right, root, reach: 1.5f).At(2.4f, 6.9f, 0)), 8, Wrecks.Giant);
    }

    /// <summary>
    /// The capsule runs from 1.3 - 2.2 = -0.9 up to 3.5, so its foot lies below the origin.
    /// </summary>
    private static FoeBody FuelTank() => new(
        new("Fuel tank", new MeshView(WarModels.FuelTank),
            new CapsuleCollider { Radius = 1.5f, Height = 4.4f, Centre = Vector3.Up * 1.3f }),
        3.6f,
        Wrecks.Fireball);

    private static FoeBody Mast()
    {
        var dish = new SceneObject("Dish", new MeshView(WarModels.Dish), new Animator(Sweep)).At(0, 6.2f, 0);
        var solid = new CapsuleCollider { Radius = 1.3f, Height = 8, Centre = Vector3.Up * 3 };
        return new(new("Radar mast", new MeshView(WarModels.Mast), solid, dish), 7.6f, Wrecks.Burning);
    }

    /// <summary>A gun that watches and fires by itself, whatever carries it.</summary>
    private static SceneObject Mount(Mesh mesh, Gun gun, SceneObject shooter, float reach)
    {
        var head = new SceneObject("Head", new MeshView(mesh));
        return Watch(new SceneObject("Mount", head), head, gun, shooter, reach);
    }

    /// <summary>
    /// The launcher takes the head's local position, so the head must be a direct child of the
    /// mount for the two to coincide. Each mount gets its own controller and aim, which lets the
    /// two guns of a mech or gunship work apart.
    /// </summary>
    private static SceneObject Watch(SceneObject mount, SceneObject head, Gun gun, SceneObject shooter, float reach)
    {
        // The launcher turns beside the head and not on it, for the watch points the head well above its target.
        var muzzle = new SceneObject("Muzzle").At(0, 0, reach);
        var launcher = gun.Build(shooter, muzzle).Add(muzzle).At(head.LocalPosition);
        launcher.Get<WeaponLauncher>().Fired += head.Attach(new Recoil()).Kick;
        return mount.Add(launcher).Add(Gunnery(gun, head)).Add(new QuorvaShootingTrafficWatch { selectedgun = head });
    }

    /// <summary>
    /// The barrel is null for a soldier, which has no separate head to turn. ShotSpeed comes out as
    /// 24 for Shell, 17 for Scatter and 0 for other guns, which then aim without lead.
    /// </summary>
    private static IPiece[] Gunnery(Gun gun, SceneObject? barrel) =>
    [
        new WeaponController { TargetTag = [Game.Tags.Player] },
        new AimAssist { Range = Watcher.Range + 2, HoldsFire = true, Barrel = barrel, ShotSpeed = EnemyGuns.Lead(gun) },
    ];
}
