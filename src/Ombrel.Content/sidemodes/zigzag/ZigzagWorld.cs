/*
 * Builds the scenery of a causeway over water from 2 by 2 road tiles, with islets, a boat,
 * pick-ups, the sea and a splash. Road tiles and islets draw their mesh through MeshKit.Shared,
 * then go through Piece, which gives each object its own removal component; pick-ups add theirs
 * themselves. The deck's top is at y = 0, and the sea lies at SeaLevel, which the foam round the
 * piers shares. Nothing here places tiles during a run: callers do, and only Still sets out a
 * fixed scene.
 */
using Ombrel.Content.Art.Items;
using Ombrel.Content.Art.Scenery;
using Ombrel.Content.Sidemodes.Arcade;
using Ombrel.Game.Sidemodes.Arcade;
using Ombrel.Game.Sidemodes.Zigzag;
using SkiaSharp;
using static Ombrel.Content.Art.Palette;

namespace Ombrel.Content.Sidemodes.Zigzag;

/// <summary>The zigzag runner's causeway, the sea under it, the islets beside it and the pick-ups on it.</summary>
internal static class ZigzagWorld
{
    /// <summary>
    /// The pier legs reach down to y = -1.9, so lowering the sea beyond that would leave them
    /// hanging above it.
    /// </summary>
    private const float SeaLevel = -1.6f;

    /// <summary>How far behind the camera a piece may fall before it is removed.</summary>
    private const float KeptBehind = 14;

    private static readonly Texture Ripples = new(128, 128, canvas =>
    {
        // Both curves stay between 14 and 108 on the 128 canvas, so no crest is cut at an edge
        // where the texture repeats.
        const string Crests = "M14 52Q28 52 30 36Q46 36 46 20M80 108Q92 108 92 96Q104 96 104 84";
        // SKColor reads its number with alpha first, so the leading FF is what makes the water
        // opaque.
        canvas.Clear(new SKColor(0xFF3DB8EA));
        canvas.Stroke(Crests, Color.Hex(0x6FD2F2), 3.5f);
    })
    { Tiles = true };

    /// <summary>
    /// Each read makes a new array, and each lambda builds a fresh pick-up when called. The second
    /// argument of Pickup is the points it hands over.
    /// </summary>
    public static ItemDrop[] Drops =>
        [new(() => Pickup(Pickups.Coin, 25), 10), new(() => Pickup(Pickups.Notes, 50), 3), new(() => Pickup(Pickups.Gem, 100))];

    /// <summary>
    /// Still takes entries 0 and 1 by index, so reordering changes its picture. The boat skips
    /// Islet, and so is not made static, because its transform is randomized.
    /// </summary>
    public static Template[] Islets =>
    [
        () => Islet("palms", Sand, m => m.Add(Desert.Palm.Mesh, (.4, .3, 0), 0, .4).Add(Desert.Palm.Mesh, (-.6, .3, .5), (0, 120, 0), .3)),
        () => Islet("cottage", Leaf, m => m.Add(Village.Cottage(Coral).Mesh, (0, .3, 0), 0, .26)
            .Add(Forest.Bush.Mesh, (1, .3, .9), 0, .35)),
        () => Islet("mill", Leaf, m => m.Add(Village.Windmill.Mesh, (0, .3, 0), 0, .2).Add(Village.HayBale.Mesh, (1, .3, .6), 0, .3)),
        () => Islet("wood", Leaf, m => m.Around(3, k => k.Add(Forest.Fir.Mesh, (.7, .3, 0), 0, .3))
            .Add(Forest.Toadstool.Mesh, (-1, .3, 0), 0, .6)),
        () => Islet("blossom", Lime, m => m.Add(Forest.StreetTree(Candy).Mesh, (0, .3, 0), 0, .45)
            .Add(Village.Tent.Mesh, (.9, .3, .5), 0, .3)),
        () => Piece("Boat", MeshKit.Shared(m => m.Add(Art.City.Waterfront.Sailboat(Coral).Mesh, 0, 0, .25))).Add(new VaskRandomizeTransform
        {
            rotationRangeX = default,
            rotationRangeZ = new(-6, 6),
        }),
    ];

    /// <summary>It follows the camera, and ends the run of whatever falls into it.</summary>
    public static SceneObject Sea() => ArcadeKit.Ground(new() { Texture = Ripples, CastsShadow = false }, 45).At(0, SeaLevel, 0).Add(
        new BoxCollider { IsTrigger = true, Size = new(90, 20, 90), Centre = new(0, -10, 0) },
        new VaskBlock { touchFunctions = [new(Messages.Die, Game.Tags.Player)], soundHit = Sounds.Splash });

    /// <summary>
    /// The road runs along Z: one kerb is drawn on the +X edge and mirrored to the other side.
    /// </summary>
    public static SceneObject Straight() => Road("Straight", MeshKit.Shared(m => Pier(m)
        .Tile((0, .01, 0), .1, .9, Cream).Mirror(k => Kerb(k, 0))));

    /// <summary>Comes in along +Z and leaves along +X.</summary>
    public static SceneObject Turn() => Road("Turn", MeshKit.Shared(m => Kerb(Kerb(Pier(m), 180), -90)
        .Disc((0, .01, 0), .42, Sun, 12, MeshKit.FaceUp).Disc((0, .02, 0), .28, Asphalt, 12, MeshKit.FaceUp)
        .Cylinder((-.9, 0, .9), (-.9, .8, .9), .04, Cream, 5).Ball((-.9, .9, .9), .26, Sun.Glowing(), 6)));

    /// <summary>A van among the corners, for a picture.</summary>
    public static SceneObject Still() => new("Causeway",
        Straight().At(-4, 0, -2).Turned(90), Straight().At(-2, 0, -2).Turned(90), Turn().At(0, 0, -2).Turned(180), Straight(),
        Turn().At(0, 0, 2), Straight().At(2, 0, 2).Turned(90), Turn().At(4, 0, 2).Turned(180), Straight().At(4, 0, 4),
        Straight().At(4, 0, 6), Turn().At(4, 0, 8), Islets[0]().At(-.5f, SeaLevel, 7), Islets[1]().At(5.5f, SeaLevel, -2.5f),
        Art.Vehicles.Traffic.Van(Sun).Build().Root.Scaled(0.42f), Pickups.Coin.Place((0, .6, 2), 135, .8),
        Pickups.Coin.Place((2, .6, 2), 135, .8));

    public static SceneObject Splash() => new("Splash", new VaskRemoveAfterTime { removeAfter = Effects.BurstSeconds }, new ParticleEmitter(
        new ParticleStyle { Burst = 40, Speed = (3, 7), Spread = 25, Gravity = 12, Size = (0.08f, 0.2f), Colors = [Snow, Aqua] },
        new ParticleStyle
        {
            Shape = ParticleShape.LevelRing,
            Burst = 1,
            Speed = (0.1f, 0.1f),
            Spread = 0,
            Size = (0.5f, 0.5f),
            Growth = 5,
            Life = (1, 1),
        }));

    /// <summary>
    /// The top box is centred at -.15 and .3 high, so the deck ends at y = 0. The foam disc sits
    /// .02 above the sea so that the two surfaces do not flicker.
    /// </summary>
    private static MeshKit Pier(MeshKit m) => m.Box((0, -.15, 0), (2, .3, 2), Asphalt.Lighter(.08))
        .Box((0, -.42, 0), (2, .24, 2), Cream).Box((0, -1.2, 0), (1.1, 1.4, 1.1), Sand, taper: 1.3)
        .Disc((0, SeaLevel + .02, 0), 1, Aqua.Lighter(.5), 8, MeshKit.FaceUp);

    /// <summary>
    /// Tiles half a unit long stand at z = -.75, -.25, .25 and .75, filling the edge from -1 to 1.
    /// Coral comes first and cream last, so the stripes carry on across adjoining straights. Yaw
    /// swings the whole edge round from +X.
    /// </summary>
    private static MeshKit Kerb(MeshKit m, double yaw) =>
        m.At(0, (0, yaw, 0), k => k.Repeat(4, i => k.Tile((.92, .01, i * .5 - .75), .16, .5, i % 2 == 0 ? Coral : Cream)));

    /// <summary>
    /// The collider is centred at -0.25 and 0.5 high, so its top is flush with the deck; change
    /// both together. Kerbs and the corner post have no collider of their own.
    /// </summary>
    private static SceneObject Road(string name, Mesh mesh) =>
        Piece(name, mesh).Add(new BoxCollider { Size = new(2, 0.5f, 2), Centre = new(0, -0.25f, 0), Friction = 0 }).Static();

    /// <summary>
    /// Heights count from the water, so place an islet at SeaLevel. The four profile points give
    /// sand up to .2 and the top colour from there to .32; things stand at .3, slightly sunk in.
    /// Give each islet its own name, as it also goes to MeshKit.Shared.
    /// </summary>
    private static SceneObject Islet(string name, Color top, Action<MeshKit> things) => Piece(name, MeshKit.Shared(name, m => m
        .Disc((0, .02, 0), 2.1, Aqua.Lighter(.4), 10, MeshKit.FaceUp)
        .Lathe(0, (band, _) => band < 2 ? Sand : top, [(1.9, 0), (1.7, .15), (1.5, .2), (1.4, .32)], 9).Do(things))).Static();

    private static SceneObject Piece(string name, Mesh mesh) => new(name, new MeshView(mesh), Removal());

    private static VaskRemoveAfterDistance Removal() => new() { distance = KeptBehind };

    /// <summary>
    /// One touch passes on the points and removes the pick-up. The sound is chosen by comparing
    /// names, so whatever is not the coin plays the note.
    /// </summary>
    private static SceneObject Pickup(Prop prop, int points) => new(prop.Name,
        ArcadeKit.Spinning(prop, 0.5f, 0.6f),
        new SphereCollider { IsTrigger = true, Radius = 0.6f },
        new VaskBlock
        {
            touchFunctions = [new(functionParameter: points)],
            removeAfterTouches = 1,
            soundHit = prop.Name == Pickups.Coin.Name ? Sounds.Coin : Sounds.Note,
            deathEffect = () => new("Collected", Effects.GlitterBurst().At(0, 0.5f, 0).Scaled(0.5f), new VaskRemoveAfterTime()),
        },
        Removal());
}
