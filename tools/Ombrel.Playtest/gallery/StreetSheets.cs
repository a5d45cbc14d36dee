/*
 * Shows the city at two scales: one street corner with people in it, and then whole blocks and
 * horizons. Both sheets build their world and pass it to StreetSheet.Seen, which adds the same
 * light and a camera that looks from one point to another.
 */
using Ombrel.Content.Art;
using Ombrel.Content.Art.City;
using Ombrel.Content.Art.Figures;
using Ombrel.Content.Art.Scenery;

namespace Ombrel.Playtest.Gallery;

/// <summary>The dressed street corner, from a player's camera.</summary>
public sealed class StreetSheet : Sheet
{
    public override (int Width, int Height) CellSize => (1280, 720);
    public override int Quality => 0;

    public override IEnumerable<Cell> Cells() => [Scene("Street corner", () => Seen(Peopled(), StreetCorner.Eye, StreetCorner.Target))];

    public static SceneObject Seen(SceneObject world, Xyz eye, Xyz target) => new("View", world,
        new Atmosphere(new Sky { SunYaw = 200 }), new SceneObject("Camera", new Camera()).At(eye)
            .Turned(Quaternion.Facing(target.Vector - eye)));

    /// <summary>
    /// The townsfolk are placed at kerb height, so that their feet rest on the pavement and not at
    /// road level.
    /// </summary>
    private static SceneObject Peopled() => new("Street", StreetCorner.Build(),
        Heroes.Ombrel.Create().Root.At(StreetCorner.HeroSpot).Turned(200),
        Townsfolk.Crowd[0].Create().Root.At(9.2f, Roads.KerbHeight, 18).Turned(190),
        Townsfolk.Child.Create().Root.At(10.6f, Roads.KerbHeight, 9.2f).Turned(230));
}

/// <summary>Each kind of city block from above, and each horizon from the ground.</summary>
public sealed class DistrictsSheet : Sheet
{
    public override int Columns => 3;
    public override (int Width, int Height) CellSize => (640, 360);

    /// <summary>
    /// The label comes from a letter's index and the block from the letter itself, so the letters
    /// must stand in the order of the District enum. Horizons are seen from 8 up, aimed slightly
    /// upwards: 2 in 50.
    /// </summary>
    public override IEnumerable<Cell> Cells() =>
    [
        .. "STHPQFD".Select((letter, i) =>
            Scene($"{(District)i}", () => StreetSheet.Seen(new CityPlan($"{letter}").Build(), (-44, 26, -54), (0, 2, -8)))),
        .. new[] { Horizons.Hills, Horizons.Mountains, Horizons.Dunes, Horizons.CandyHills,
            Horizons.Skyline }.Select(ring => Scene(ring.Name, () =>
            StreetSheet.Seen(new SceneObject("Land", ring.Place(), Horizons.Ground(Palette.Leaf).Place())
                .Static(), (0, 8, 0), (0, 10, 50)))),
    ];
}
