/*
 * Builds the scenery around a stunt track from the course's marks and a chance source made from
 * the level number. Build lays the water, walks along the marks adding an island and a boat on
 * opposite sides, then walks again for balloons and clouds, and turns the lot static. City and
 * Floater draw from the same chance field, so adding, dropping or reordering a draw changes what
 * later ones yield.
 */
using Ombrel.Content.Art.City;
using Ombrel.Content.Art.Scenery;

namespace Ombrel.Content.Bikes;

/// <summary>What lies under and around a stunt track: the sea, islands of towers, boats, clouds and balloons.</summary>
public sealed class Seascape(Course course, int level)
{
    private const int MarksPerIsland = 42;
    private const float TowerScale = 1.7f;

    private readonly Chance chance = new(level);

    private static Prop Island => Prop.Of(m => m
        .Lathe(0, (band, _) => band < 2 ? Palette.Sand : Palette.Leaf, [(128, -1), (118, 1.5), (106, 2.5), (102, 4)], 11)
        .Around(2, k => k.Tile((24, 4.3, 0), 9, 176, Palette.Asphalt).Tile((0, 4.4, 24), 176, 9, Palette.Asphalt)));

    public SceneObject Build()
    {
        var bounds = course.Bounds;
        // The sheet grows in steps of 500 with 2500 to spare: a span of 1200 gives 3 * 500 + 2500
        // = 4000.
        var world = new SceneObject("Seascape", Waterfront.Water(MathF.Ceiling(Span(bounds) / 500) * 500 + 2500).Place(bounds.Centre.Flat));
        for (var i = 0; i < course.Marks.Count + 3 * MarksPerIsland; i += MarksPerIsland)
        {
            // Islands swap sides: mark 0 gives -1, mark 42 gives 1 and mark 84 gives -1 again.
            var side = i / MarksPerIsland % 2 * 2 - 1;
            world.Add(City(course.Point(i, side * chance.Between(150, 260)).Flat));
            world.Add(
                Waterfront.Sailboat(chance.Pick(Palette.Brights)).Ghost()
                    .Place(course.Point(i, -side * 70).Flat, chance.Between(0, 360), 3));
        }

        for (var i = 0; i < course.Marks.Count + 50; i += 14) world.Add(Floater(i));
        return world.Static();
    }

    private static float Span(Bounds bounds) => MathF.Max(bounds.Size.X, bounds.Size.Z);

    private SceneObject City(Vector3 centre)
    {
        var city = new SceneObject("City", Island.Place()).At(centre).Turned(chance.Between(0, 90));
        for (var lot = 0; lot < 9; lot++)
        {
            var at = new Vector3(lot % 3 * 48 - 48, 4, lot / 3 * 48 - 48);
            // A lot within 55 of a mark, measured flat, keeps its tower at 6 storeys, so the high
            // ones stay clear of the road.
            var isClear = course.Marks.All(mark => (mark.Position - city.PointToWorld(at)).Flat.Length() > 55);
            var storeys = isClear && lot % 2 == 0 ? chance.Whole(2, 4) * 6 : 6;
            var building = chance.Happens(0.2f) ? Forest.Oak(lot % 4).Ghost().Place(at, 0, 3.5)
                : Towers.Tower(chance.Whole(0, Towers.Kinds), storeys).Ghost().Place(at, 0, TowerScale);
            city.Add(building);
        }

        return city;
    }

    private SceneObject Floater(int index)
    {
        var side = chance.Happens(0.5f) ? 1 : -1;
        var (isBalloon, place) = (chance.Happens(0.35f), course.Point(index, side * chance.Between(32, 75)));
        return isBalloon ? TrackPieces.Balloon(chance.Pick(Palette.Brights)).Place(place + Vector3.Up * chance.Between(-14, 10), 0, 1.6)
            : TrackPieces.Cloud.Place(place + Vector3.Up * chance.Between(-42, -12), chance.Between(0, 180), chance.Between(0.8f, 1.5f));
    }
}
