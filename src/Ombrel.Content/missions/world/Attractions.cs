/*
 * Fills the world with things to walk into: vehicle pads under floating showpieces, mission and
 * wolf-hunt beacons, coin trails and hearts. AddTo sorts them into the level's model container,
 * the panels' trigger container and the root. Pads and beacons are both built on Zone, which joins
 * a trigger, a ring and a glow, while coins and hearts both come from Pickup. Pad, Coin, Heart and
 * Glow are open to other code as well.
 */
using Ombrel.Content.Art.City;
using Ombrel.Content.Art.Items;
using Ombrel.Game.Missions;
using Ombrel.Game.Missions.Extras;
using Ombrel.Kits.Maps;
using Ombrel.Kits.Tweens;

namespace Ombrel.Content.Missions;

/// <summary>What draws the player about the world: the vehicle pads, the mission and wolf-hunt zones, coins and hearts.</summary>
public static class Attractions
{
    /// <summary>
    /// Ring, disc, glow and trigger all use this radius, so what the player sees is what reacts.
    /// The trigger capsule is 8 high round a centre at 1, and so reaches from -3 to 5.
    /// </summary>
    public const float PadRadius = 3;

    private const float PadRing = 18, ShowpieceHeight = 2.7f, ShowpieceSize = 3.2f;

    /// <summary>
    /// Two-sided, so that the far wall of a glow shows through the near one and the column is still
    /// there from within.
    /// </summary>
    private static readonly Material Haze = new Material { Shading = Shading.Unlit, Blend = Blend.Translucent, TwoSided = true }.Share();

    /// <summary>All on squares, where nobody drives in by accident.</summary>
    public static readonly Vector3[] MissionZones =
    [
        Town.Plaza + new Vector3(-24, 0, 24), new(-40, Roads.KerbHeight, 26), new(40, Roads.KerbHeight, 103),
        new(-40, Roads.KerbHeight, -266),
    ];

    /// <summary>
    /// One on the plaza and twelve on a grid, moved 20 along z: the point (-240, -160) becomes
    /// (-240, -140).
    /// </summary>
    private static readonly Vector3[] Hearts =
    [
        Town.Plaza + new Vector3(-26, 0, -26),
        .. from x in (int[])[-240, -80, 80, 240] from z in (int[])[-160, 0, 160] select new Vector3(x, 0, z + 20),
    ];

    /// <summary>Short trails: the first coin, and the step to each of the next.</summary>
    private static readonly (Vector3 From, Vector3 Step)[] Trails =
    [
        (new(80, 0, -30), new(0, 0, 7)), (new(-20, 0, 0), new(-7, 0, 0)), (new(0, 0, 110), new(0, 0, 7)), (new(100, 0, -160), new(7, 0, 0)),
        (new(-160, 0, -100), new(0, 0, -7)), (new(0, -.3f, -352), new(7, 0, 0)), (Town.StuntPark + new Vector3(0, 5, -5), new(0, .2f, 5)),
        (new(323.6f, 4, -28), new(0, .3f, 6)), (new(0, 45, -60), new(0, 0, -20)),
        (Country.On(402, 30), new(0, 0, 7)), (Country.On(-395, 105), new(7, 0, 0)), (Country.On(110, 375), new(7, 0, 0)),
        (Country.On(-200, -352), new(0, .2f, -9)), (Country.On(270, -358), new(7, 0, 0)),
    ];

    /// <summary>
    /// Pads stand on a circle of radius 18. At 60 degrees apart, neighbours are 18 from each other,
    /// and a seventh pad would fall on the first.
    /// </summary>
    public static Vector3 Pad(int vehicle) => Town.Plaza + Vector3.FromYaw(PadYaw(vehicle)) * PadRing;

    public static void AddTo(OpenWorld world)
    {
        // The tags set the number of vehicles, so Bodies.Vehicles must hold at least as many, in
        // the same order.
        var vehicles = Enumerable.Range(0, WorldTags.VehicleZones.Length).ToArray();
        world.Level.EnVModel.Add(vehicles.Select(Showpiece));
        // Only the first mission beacon clings to the map's edge. Each trail yields three coins:
        // the first has them at z -30, -23 and -16.
        world.Panels.Triggers.Add(
        [
            .. MissionZones.Select(place => Beacon("MISSION", Palette.Coral, Icons.Target, place, place == MissionZones[0])
                .Add(new Triggers())),
            Beacon("WOLF HUNT", Palette.Grape, Icons.Paw, Countryside.WolfGate, clings: true).Add(new JungleTriggers()),
            .. Trails.SelectMany(trail => Enumerable.Range(0, 3).Select(i => Coin(trail.From + trail.Step * i))),
        ]);
        // Hearts and pads hang on the root itself, so hiding either container leaves them in
        // place.
        world.Root.Add([world.Level.EnVModel, world.Panels.Triggers, .. Hearts.Select(Heart), .. vehicles.Select(VehiclePad)]);
    }

    /// <summary>A coin that hovers over a place on the ground.</summary>
    public static SceneObject Coin(Vector3 place) =>
        Pickup(Pickups.Coin, Tags.Coin, Sounds.Coin, place).Add(new MapMarker(Icons.Coin) { Size = 12 });

    public static SceneObject Heart(Vector3 place) =>
        Pickup(Pickups.Health, WorldTags.Health, Sounds.Heal, place).Add(new MapMarker(Icons.Heart) { Size = 16 });

    /// <summary>The car and the truck are the two nearest to the start.</summary>
    private static float PadYaw(int vehicle) => vehicle * 60 + 150;

    private static QuorvaFanRotate Spin(float speed) => new() { speed = speed, RotateAxis = QuorvaFanRotate.Axis.Y };

    /// <summary>
    /// The spin sits on the prop, so the trigger round it keeps still. Everything is raised by 1.2,
    /// less than the trigger's radius of 1.4, so the trigger still touches the ground.
    /// </summary>
    private static SceneObject Pickup(Prop prop, string tag, Sound sound, Vector3 place) => new SceneObject(prop.Name,
        new SphereCollider { Radius = 1.4f, IsTrigger = true }, new PartingEffect(sound, Effects.GlitterBurst),
        prop.Place(scale: 1.4).Add(Spin(3))).Tagged(tag).At(place + Vector3.Up * 1.2f);

    /// <summary>
    /// Only vehicle 0 has a map marker.
    /// </summary>
    private static SceneObject VehiclePad(int vehicle) => Zone(Bodies.Vehicles[vehicle].Name, Palette.Sky, 3, Pad(vehicle))
        .Tagged(WorldTags.VehicleZones[vehicle])
        .Add(vehicle == 0 ? new MapMarker(Icons.Car) { ClingsToEdge = true, Size = 26 } : null);

    /// <summary>
    /// The square root evens out the sizes without making them equal: a size of .8 is shown at 1.6
    /// and a size of 12.8 at 6.4. Size must be above zero.
    /// </summary>
    private static SceneObject Showpiece(int vehicle) => new SceneObject("Showpiece", new GrowsIn(.6f), Spin(.5f),
            Bodies.Vehicles[vehicle].Model().Scaled(MathF.Sqrt(ShowpieceSize / Bodies.Vehicles[vehicle].Size)))
        .At(Pad(vehicle) + Vector3.Up * ShowpieceHeight).Turned(PadYaw(vehicle));

    private static SceneObject Beacon(string word, Color color, Picture icon, Vector3 place, bool clings) =>
        Zone(word, color, 26, place).Add(
            new MapMarker(icon) { ClingsToEdge = clings, Size = 26 },
            Sign(word, color).Place((0, 5, 0)).Add(Spin(1)));

    /// <summary>
    /// The text is put on twice, half a turn apart, so the spinning sign reads from both sides. At
    /// .22 it stands just clear of the box, whose face is at .2.
    /// </summary>
    private static Prop Sign(string word, Color color) => Prop.Of((word, color), m => m
        .Box(0, (6, 1.6, .4), color, .15).Around(2, k => k.Text((0, 0, .22), word, .8, Palette.Cream.Glowing(), maxWidth: 5.2)));

    /// <summary>A ring on the ground under a glow.</summary>
    private static SceneObject Zone(string name, Color color, float glowHeight, Vector3 place) => new SceneObject(name,
        new CapsuleCollider { Radius = PadRadius, Height = 2 * PadRadius + 2, Centre = Vector3.Up, IsTrigger = true },
        new MeshView(MeshKit.Shared(color, m => m.Torus((0, .12, 0), PadRadius, .16, color.Glowing(), 28)
            .Disc((0, .11, 0), PadRadius, color.Darker(.55), 28, MeshKit.FaceUp))),
        Glow(color, glowHeight, opacity: .5f)).At(place);

    /// <summary>A column of light that fades toward its top.</summary>
    public static SceneObject Glow(Color color, float height, float opacity) =>
        new("Glow", new MeshView(MeshKit.Shared((color, height, opacity), m => m.Paint(
            (point, _, _) => color.WithAlpha(opacity * (1 - point.Y / height)),
            k => k.Lathe(0, color, [(PadRadius, 0), (PadRadius, height)], 28))), Haze));
}
