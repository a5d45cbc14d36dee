/*
 * Builds the city from the letters of Map and dresses the open squares among its blocks. Build
 * runs in a fixed order: it tags the large boxes as buildings, moves some shops under the parent
 * held by world.Panels, adds the squares, ramps and shop fronts, and last makes the small props
 * breakable. StreetLife walks through Blocks to place its traffic, and Country and Countryside
 * measure from HalfSize. The plaza, the start and the stunt park are fixed by column and row.
 */
using Ombrel.Content.Art.City;
using Ombrel.Content.Art.Items;
using Ombrel.Content.Art.Scenery;
using Ombrel.Game.Missions.Combat;
using Ombrel.Game.Missions.Extras;
using Ombrel.Game.Missions.Level;

namespace Ombrel.Content.Missions;

/// <summary>The city: eight blocks by eight, with streets at every multiple of 80 m and the sea to the south.</summary>
public static class Town
{
    /// <summary>From the middle to the outer edge of the ring road.</summary>
    public const float HalfSize = 330;

    private const float BuildingSize = 6;

    /// <summary>
    /// Matched against object names in Build. Using nameof lets a renamed member carry its entry
    /// along.
    /// </summary>
    private static readonly string[] Breakable =
    [
        nameof(Obstacles.Crate), nameof(Obstacles.Barrel), nameof(Obstacles.TyreStack), nameof(Obstacles.Barrier),
        nameof(StreetFurniture.Bin), nameof(StreetFurniture.Kiosk), nameof(StreetFurniture.Bench), nameof(StreetFurniture.BusStop),
    ];

    /// <summary>One letter to a block, as <see cref="CityPlan"/> reads them.</summary>
    public static readonly string[] Map =
    [
        "HHHPHHHH",
        "HHSTTTHH",
        "HPTT.TPH",
        "HSSQPSSH",
        "PSSS.PSH",
        "HPSSSS.H",
        "DDSPFSHH",
        "DDDQFPHH",
    ];

    /// <summary>
    /// Static fields are set from top to bottom, so Map must stay above Plan, Plan above Plaza, and
    /// Plaza above Start.
    /// </summary>
    public static readonly CityPlan Plan = new(Map);

    /// <summary>The square with the fountain, where the player starts and the vehicles wait.</summary>
    public static readonly Vector3 Plaza = Plan.BlockCentre(4, 4) + Vector3.Up * Roads.KerbHeight;

    public static readonly Vector3 Start = Plaza + new Vector3(0, 0, -23.5f);
    public static readonly Vector3 StuntPark = Plan.BlockCentre(6, 5) + Vector3.Up * Roads.KerbHeight;

    /// <summary>
    /// Columns run along a string and rows down the array, so Map is read row first while
    /// BlockCentre takes the column first.
    /// </summary>
    public static IEnumerable<(Vector3 Centre, char Kind, int Column, int Row)> Blocks =>
        from row in Enumerable.Range(0, Plan.Rows)
        from column in Enumerable.Range(0, Plan.Columns)
        select (Plan.BlockCentre(column, row), Map[row][column], column, row);

    public static SceneObject AtStart(SceneObject item) => item.At(Start);

    /// <summary>
    /// A box must be over 6 m in both directions and over 3 m high: 8 by 8 by 4 counts, 8 by 8 by 2
    /// does not, nor does a long thin wall.
    /// </summary>
    public static bool IsBuilding(Vector3 size) => size.X > BuildingSize && size.Z > BuildingSize && size.Y > BuildingSize / 2;

    public static SceneObject Build(OpenWorld world)
    {
        var city = Plan.Build();
        // Collected into an array before anything is moved or added, so the squares and shop
        // fronts that come later are not tested; those that count as buildings carry the tag
        // themselves.
        SceneObject[] buildings =
            [.. city.Tree().Where(item => item.Find<BoxCollider>() is { } box && item != city && IsBuilding(box.Size))];
        foreach (var building in buildings) building.Tag = CombatTags.Building;

        // The parent joins the city first, so the shops moved below it stay part of the city. Only
        // the last ChainedBuildings shops go there.
        city.Add(world.Panels.buildingParent);
        foreach (var shop in buildings.Where(item => item.Name == nameof(Shops.Shop)).TakeLast(QuorvaShootingManager.ChainedBuildings))
            shop.SetParent(world.Panels.buildingParent);

        city.Add(FountainSquare(world), NeedleSquare(), Ramps());
        city.Add(Blocks.Where(block => block.Kind == 'S').SelectMany(block => ShopFronts(block.Centre)));
        // Comes after the squares and ramps are in, so the tyre stacks and barriers of the stunt
        // park break as well. The array ends the walk through the tree before any prop is changed.
        foreach (var prop in city.Tree().Where(item => Breakable.Contains(item.Name)).ToArray()) Breaking(prop);
        return city;
    }

    /// <summary>Lets a shot clear a prop away.</summary>
    public static SceneObject Breaking(SceneObject prop) =>
        prop.Add(new DestroyBuilding(), new PartingEffect(Sounds.Crash, Effects.DustPuff));

    /// <summary>One smooth face before each row of shops: a car that scrapes along would catch on the joins between them.</summary>
    private static IEnumerable<SceneObject> ShopFronts(Vector3 block)
    {
        // The box is 1 m deep and centred half a metre short of Reach, so its outer face stands
        // exactly at Reach, .15 m in front of the 2.5 shop sizes.
        const float Reach = 2.5f * (float)Shops.Size + .15f, Height = 4;
        return Enumerable.Range(0, 4).Select(side => new SceneObject("ShopFront",
                new BoxCollider { Size = new(2 * Reach, Height, 1), Centre = new(0, Height / 2, Reach - .5f), Friction = 0 })
            .At(block).Turned(side * 90).Tagged(CombatTags.Building));
    }

    private static Prop Rosette => Prop.Of(m =>
    {
        (double Radius, Color Paint)[] rings =
        [
            (24, Palette.Teal), (23, Palette.Sand.Lighter(.3)), (13, Palette.Coral),
            (12, Palette.Cream), (9, Palette.Teal), (8, Palette.Aqua),
        ];
        // The discs go from large to small, each .012 higher than the last, so that each smaller
        // one covers the middle of the one before and leaves a ring of it. At equal height they
        // would flicker.
        m.Repeat(rings.Length, i => m.Disc((0, .02 + i * .012, 0), rings[i].Radius, rings[i].Paint, 36, MeshKit.FaceUp));
    });

    private static SceneObject NeedleSquare() => new SceneObject("NeedleSquare",
    [
        Rosette.Place(),
        Landmarks.Needle.Post(10, 4).Place(scale: 1.2).Tagged(CombatTags.Building),
        .. Enumerable.Range(0, 8).Select(i => Forest.StreetTree(Palette.Candy).Place(Vector3.FromYaw(i * 45 + 22) * 21, i * 50, 1.3)),
    ]).At(Plan.BlockCentre(4, 2) + Vector3.Up * Roads.KerbHeight);

    private static SceneObject FountainSquare(OpenWorld world)
    {
        // Index i is the flag's place in Flags.Names, here and in the banners below.
        Mesh[] cloths = [.. Flags.Names.Select((_, i) => Flags.OnPole(i).Mesh)];
        // All six poles start with flag 0. The panels get their mesh views and the list of cloths,
        // which is what they need to change the flag shown.
        SceneObject[] poles =
            [.. Enumerable.Range(0, 6).Select(i => Flags.OnPole(0).Post(.12, 3).Place(Vector3.FromYaw(i * 60) * 7.5f, 70, 2.2).Moving())];
        (world.Panels.Flags, world.Panels.FlagsMaterial) = ([.. poles.Select(pole => pole.Get<MeshView>())], cloths);

        // Each entry is a recipe and not an object, so a banner is built only when its template is
        // called.
        Template[] banners = [.. cloths.Select((_, i) => (Template)(() => Flags.OnPole(i).Place(yaw: 60, scale: 5)))];
        var mast = new SceneObject("Mast", new QuorvaFlagsManager { flags = banners }).At(26, 0, 26).Moving();
        return new SceneObject("FountainSquare", [Rosette.Place(), Landmarks.Fountain.Place(scale: 1.4), mast, .. poles]).At(Plaza);
    }

    private static SceneObject Ramps()
    {
        var park = new SceneObject("StuntPark").At(StuntPark);
        for (var side = 0; side < 4; side++)
        {
            // Each piece is laid out for one side and then turned about the park's middle. The
            // offset and the piece's own yaw need the same turn, or the ramps would not line up
            // with their gates.
            var turn = Quaternion.Euler(0, side * 90, 0);
            park.Add(
                TrackPieces.Ramp(8, 15, 3.6, Palette.Brights[side]).Place(turn * new Vector3(0, 0, -24), side * 90),
                Obstacles.TyreStack.Place(turn * new Vector3(20, 0, 20)), Obstacles.TyreStack.Place(turn * new Vector3(21.5f, 0, 19)),
                Obstacles.Barrier.Place(turn * new Vector3(16, 0, 24), side * 90),
                Obstacles.Cone.Ghost().Place(turn * new Vector3(5, 0, -25)), Obstacles.Cone.Ghost().Place(turn * new Vector3(-5, 0, -25)),
                TrackPieces.Gate("JUMP", 10, Palette.Brights[side]).Place(turn * new Vector3(0, 0, -27), side * 90));
        }

        // No traffic uses the outer lane of the ring road.
        var kickers = from side in Enumerable.Range(0, 4)
                      from along in (float[])[-210, -50, 110]
                      select TrackPieces.Ramp(6, 13, 2.6, Palette.Brights[side])
                          .Place(Quaternion.Euler(0, side * 90, 0) * new Vector3(323.6f, 0, along), side * 90);
        // The kickers are placed from the middle of the city, so they sit beside the park and not
        // inside it, where its offset would shift them.
        return new("Ramps", [park, .. kickers]);
    }
}
