/*
 * Defines the ready-made lands that trails are set in. The sweet ones come from one helper that
 * takes four colours and shares nearly everything else, while the other outdoor lands are copies
 * of Meadow with only the differing properties replaced. Static initialisers run from top to
 * bottom, so the mixed colours must stay above the lands that use them, and Meadow above its
 * copies. Countryside picks from the prop arrays by chance, so listing a prop twice makes it turn
 * up more often.
 */
using Ombrel.Content.Art.Scenery;

namespace Ombrel.Content.Bikes;

using static Palette;

/// <summary>The kinds of country: three of sweets, and five out of doors.</summary>
public static class Lands
{
    private static readonly Color Cocoa = Bark.Toward(Wood, .25);
    private static readonly Color River = Sky.Toward(Teal, .35);
    private static readonly Color Dirt = Sand.Toward(Wood, .45);
    /// <summary>
    /// Sweet uses the first three for floss trees and entries 2 to 4 for weeds, so at least five
    /// are needed.
    /// </summary>
    private static readonly Color[] Flavours = [Candy, Mint, Sun, Grape.Lighter(.2), Coral];

    /// <summary>
    /// The bar is six pieces of .5 laid end to end, from x = -1.5 to 1.5, in turns of Red and Snow,
    /// between cones at -1.3 and 1.3. The getter calls Prop.Of again at each read.
    /// </summary>
    private static Prop Toffee => Prop.Of(m => m
        .Repeat(6, i => m.Cylinder((i * .5 - 1.5, .95, 0), (i * .5 - 1, .95, 0), .32, i % 2 == 0 ? Red : Snow))
        .Mirror(k => k.Cone((1.3, 0, 0), (1.3, 1.7, 0), .45, Red)).Row(3, (.8, 0, 0), k => k.Cone((0, 1.2, 0), (0, 1.7, 0), .16, Ink, 4)));

    public static Land Strawberry { get; } = Sweet(Candy.Lighter(.3), Candy, Cocoa, Mint);
    /// <summary>
    /// The last argument is the water. Story lines in CandyTrails speak of a chocolate river in
    /// this land and of falling into the mint in Strawberry, so check them when these colours
    /// change.
    /// </summary>
    public static Land Peppermint { get; } = Sweet(Mint, Aqua.Toward(Teal, .2), Candy.Toward(Coral, .2), Cocoa);
    public static Land Caramel { get; } = Sweet(Sun.Lighter(.5), Orange.Lighter(.3), Grape.Lighter(.1), Cocoa);

    /// <summary>
    /// The base of the outdoor lands: a property changed here changes in each copy that does not
    /// replace it. Hurdle and Water, for instance, are replaced by none of them.
    /// </summary>
    public static Land Meadow { get; } = new(Leaf, Leaf.Toward(Pine, .35), Dirt, Wood, River, Horizons.Mountains)
    {
        Trees = [Forest.Oak(0), Forest.Oak(1), Forest.Oak(2), Forest.Oak(3), Forest.Birch, Forest.Fir],
        Undergrowth = [Forest.Bush, Forest.Flowers(Candy), Forest.Flowers(Sun), Forest.Rock(0), Forest.Tuft, Forest.Tuft],
        Houses =
        [
            Village.Cottage(Brick), Village.Cottage(Sand), Village.Cottage(Teal), Village.Cottage(Coral), Village.Barn, Village.Well,
            Village.HayBale,
        ],
        Landmarks = [Village.Windmill, Forest.Oak(0), Forest.Oak(2)],
        Hurdle = Obstacles.Barrier,
        Weeds = [Forest.Tuft, Forest.Tuft, Forest.Tuft, Forest.Flowers(Snow)],
        Litter = Worn(Dirt, River, Stone),
        Boughs = [Overheads.Bough(Leaf), Overheads.Bough(Lime), Overheads.Bough(Candy.Lighter(.15))],
        Arches = [Overheads.Arch(Stone, Leaf), Overheads.FallenTrunk],
        Strata = [Stone, Paving, Stone.Toward(Sand, .4)],
        Crops = [Sun.Lighter(.15), Lime, Lime.Lighter(.25), Grape.Lighter(.35)],
    };

    /// <summary>
    /// Keeps Meadow's fence, horizon and houses. The road colour is written out again for the
    /// litter, because a with expression cannot read the values it is setting; change both places
    /// together, or the patches will no longer match the road. The same holds for the lands below.
    /// </summary>
    public static Land Pinewood { get; } = Meadow with
    {
        Ground = Leaf.Toward(Pine, .4),
        Hill = Pine,
        Road = Dirt.Toward(Bark, .2),
        Trees = [Forest.Fir, Forest.Fir, Forest.Fir, Forest.Birch],
        Undergrowth = [Forest.Bush, Forest.Toadstool, Forest.Log, Forest.Stump, Forest.Rock(1), Forest.Tuft],
        Landmarks = [Forest.Rock(0), Forest.Rock(2)],
        LandmarkScale = 8,
        Weeds = [Forest.Tuft, Forest.Tuft, Forest.Toadstool],
        Litter = [.. Worn(Dirt.Toward(Bark, .2), River, Stone), RoadLitter.Puddle(River, Bark, 3)],
        Boughs = [Overheads.Bough(Pine), Overheads.Bough(Pine.Toward(Leaf, .5))],
        Arches = [Overheads.FallenTrunk],
        Strata = [Stone.Toward(Pine, .25), Stone, Steel.Darker(.15)],
        Crops = [Pine.Darker(.1), Leaf],
    };

    /// <summary>
    /// Undergrowth, houses and arches stay those of Meadow, as does the landmark scale of 2. The
    /// litter is the eight pieces from Worn and five kinds of fallen flecks, so in an even pick
    /// leaves make up 5 of 13.
    /// </summary>
    public static Land Autumn { get; } = Meadow with
    {
        Ground = Lime.Toward(Sand, .4),
        Hill = Orange.Toward(Lime, .5),
        Road = Wood,
        Fence = Cream,
        Horizon = Horizons.Hills,
        Landmarks = [Village.Windmill, Forest.Oak(4), Forest.Oak(4)],
        Trees = [Forest.Oak(4), Forest.Oak(4), Forest.StreetTree(Coral), Forest.StreetTree(Sun), Forest.Birch],
        Weeds = [Forest.Tuft],
        Litter =
            [.. Worn(Wood, River, Stone), .. Enumerable.Range(0, 5).Select(kind => RoadLitter.Flecks(.2, .26, kind, Orange, Sun, Red))],
        Boughs = [Overheads.Bough(Orange), Overheads.Bough(Coral), Overheads.Bough(Sun)],
        Strata = [Sand.Darker(.15), Brick, Sand],
        Crops = [Sun, Brick, Sand],
    };

    /// <summary>
    /// Passing null for the water makes Worn lay a dark dry patch in place of the puddle. Rivers
    /// are not affected, since they are painted with the Water taken over from Meadow. Four strata
    /// colour the gorge walls one strip higher than Meadow's three.
    /// </summary>
    public static Land Canyon { get; } = Meadow with
    {
        Ground = Sand,
        Hill = Sand.Toward(Orange, .5),
        Road = Brick.Toward(Sand, .35),
        Horizon = Horizons.Dunes,
        Trees = [Desert.Cactus, Desert.Cactus, Desert.Palm, Desert.DeadTree],
        Undergrowth = [Desert.BarrelCactus, Forest.Rock(0, Brick), Forest.Rock(1, Wood), Forest.Tuft],
        Landmarks = [Desert.Mesa(0), Desert.Mesa(1), Desert.Mesa(2)],
        LandmarkScale = 1.4f,
        Weeds = [Forest.Tuft, RoadLitter.Pebbles(Brick, 0)],
        Litter = [.. Worn(Brick.Toward(Sand, .35), null, Wood), RoadLitter.Patch(Sand, 2), RoadLitter.Patch(Sand, 3)],
        Arches = [Desert.RockArch],
        Houses = [Village.Cottage(Brick), Village.Cottage(Orange), Village.Well, Village.Tent, Desert.Palm],
        Strata = [Brick, Sand.Lighter(.2), Coral.Toward(Orange, .5), Brick.Lighter(.15)],
        Crops = [Sand.Lighter(.2), Sand.Toward(Brick, .4)],
    };

    /// <summary>
    /// The landmarks are also in the undergrowth; LandmarkScale brings them to six times their size
    /// on the hills, against 0.8 to 1.6 beside the road.
    /// </summary>
    public static Land Highland { get; } = Meadow with
    {
        Ground = Snow,
        Hill = Snow.Toward(Sky, .15),
        Road = Steel.Toward(Wood, .35),
        Horizon = Horizons.SnowPeaks,
        Trees = [Winter.SnowyFir],
        Undergrowth = [Winter.SnowyRock, Winter.Drift, Winter.IceSpikes],
        Houses = [Winter.Cabin, Winter.Cabin, Winter.Igloo, Winter.Snowman],
        Landmarks = [Winter.IceSpikes, Winter.SnowyRock],
        LandmarkScale = 6,
        Weeds = [RoadLitter.Pebbles(Steel, 0)],
        Litter = [.. Worn(Steel.Toward(Wood, .35), Aqua, Steel), RoadLitter.Patch(Snow, 2), RoadLitter.Patch(Snow, 3)],
        Boughs = [Overheads.Bough(Snow), Overheads.Bough(Aqua.Lighter(.6))],
        Arches = [Overheads.Arch(Aqua.Lighter(.2), Snow)],
        Strata = [Sky.Lighter(.3), Snow, Aqua],
        Crops = [Sky.Lighter(.7)],
    };

    /// <summary>The patches, stones and puddles of a dirt road.</summary>
    private static Prop[] Worn(Color road, Color? water, Color stones) =>
    [
        RoadLitter.Patch(road.Darker(.2), 0), RoadLitter.Patch(road.Lighter(.14), 1),
        .. Enumerable.Range(0, 3).Select(kind => RoadLitter.Pebbles(stones, kind)),
        RoadLitter.Flecks(.1, .16, 0, road.Darker(.3), road.Lighter(.3)), RoadLitter.Flecks(.1, .16, 1, road.Darker(.3), road.Lighter(.3)),
        water is { } wet ? RoadLitter.Puddle(wet, road.Darker(.28), 0) : RoadLitter.Patch(road.Darker(.12), 4),
    ];

    /// <summary>
    /// The fence is Red in each sweet land. IsSweet does more than colour: Ground then lays an even
    /// road without ruts and leaves off the dirt tag, and ices the hilltops. Each Flavours entry
    /// gives a lollipop and a gumdrop, so a longer list adds to both, while the slice and kind + 2
    /// keep floss trees and weeds at three.
    /// </summary>
    private static Land Sweet(Color ground, Color hill, Color road, Color water) => new(ground, hill, road, Red, water, Horizons.CandyHills)
    {
        IsSweet = true,
        Trees =
            [.. Flavours.Select(CandyLand.Lollipop), .. Flavours[..3].Select(CandyLand.FlossTree), CandyLand.CandyCane, CandyLand.IceCream],
        Undergrowth = [.. Flavours.Select(CandyLand.Gumdrop)],
        Houses = [CandyLand.GingerbreadHouse, CandyLand.GingerbreadHouse, CandyLand.Cake, CandyLand.Cupcake(Cream), CandyLand.Chocolate],
        Landmarks = [CandyLand.Doughnut, CandyLand.Cake, CandyLand.Cupcake(Candy), CandyLand.IceCream, CandyLand.Chocolate],
        LandmarkScale = 4,
        Hurdle = Toffee,
        Weeds = [.. Enumerable.Range(0, 3).Select(kind => RoadLitter.Pebbles(Flavours[kind + 2], kind))],
        Litter =
        [
            .. Enumerable.Range(0, 6).Select(kind => RoadLitter.Flecks(.12, .42, kind, Snow, Sun, Sky, Coral, Mint)),
            RoadLitter.Puddle(water, Cream, 0), RoadLitter.Patch(Cream, 1),
        ],
        Boughs = [Overheads.Cane(Red), Overheads.Cane(Teal), Overheads.Cane(Grape)],
        Arches = [Overheads.Doughnut(Candy), Overheads.Doughnut(Mint), Overheads.Rainbow],
        Strata = [Sand.Toward(Orange, .3), Red.Lighter(.15), Cocoa, Cream],
        Crops = [hill.Lighter(.4), Sun.Lighter(.4), Grape.Lighter(.45)],
    };
}
