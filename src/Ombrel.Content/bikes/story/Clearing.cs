/*
 * Builds a round stage for scenes that play away from the levels. From the middle outwards come
 * paving to a radius of about 12, tufts, undergrowth, trees and, at 70, landmarks, so the paving
 * stays free for actors. The result stands at the given place, and callers turn it, rename it and
 * add their own objects in its local coordinates.
 */
using Ombrel.Content.Art.Scenery;

namespace Ombrel.Content.Bikes;

/// <summary>A stage far from any level: level ground with weeds round its paving, ringed by a land's trees and hills.</summary>
public static class Clearing
{
    private const int Trees = 46, Tufts = 60;

    public static SceneObject Of(Land land, Vector3 place)
    {
        // The draws below come in a fixed order from this one source, so an extra draw changes the
        // place and look of what is drawn after it.
        var chance = new Chance(1);
        var ground = MeshKit.Make(m => m
            .Terrain(0, 160, 160, 5, (_, _) => 0, at => land.Ground.Toward(land.Hill, Noise.Rolling(at.X, at.Z, 9) * .6)));
        // The collider's top lies at -0.46 + 0.5 = 0.04, just above the paving, which is drawn at
        // 0.03.
        var scenery = new SceneObject("Scenery",
            new MeshView(ground),
            new BoxCollider { Size = new(160, 1, 160), Centre = Vector3.Down * 0.46f },
            Horizons.Ground(land.Hill).Place((0, -0.3, 0)),
            land.Horizon.Place(),
            Plaza(land).Place());
        for (var i = 0; i < Trees; i++)
        {
            var way = Vector3.FromYaw(i * 360f / Trees);
            scenery.Add(
                chance.Pick(land.Trees).Ghost().Place(way * chance.Between(24, 50), chance.Between(0, 360), chance.Between(1.1f, 1.9f)));
            // Every sixth step, from 0 to 42, sets one of eight landmarks, turned half round from
            // its own direction to face the middle. The other 38 steps set undergrowth instead.
            scenery.Add(i % 6 == 0 ? chance.Pick(land.Landmarks).Ghost().Place(way * 70, i * 360f / Trees + 180, land.LandmarkScale)
                : chance.Pick(land.Undergrowth).Ghost().Place(way * chance.Between(17, 23)));
        }

        for (var i = 0; i < Tufts; i++)
        {
            // Tufts are 6 degrees apart and stray by up to 3, which breaks the even ring without
            // letting neighbours change places.
            var way = Vector3.FromYaw(i * 360f / Tufts + chance.Between(-3, 3));
            var kinds = i % 3 == 0 ? land.Undergrowth : land.Weeds;
            scenery.Add(chance.Pick(kinds).Ghost().Place(way * chance.Between(13.2f, 16.5f), chance.Between(0, 360), chance.Between(.8f, 1.4f)));
        }

        return new SceneObject("Clearing", scenery.Static()).At(place);
    }

    /// <summary>Rings of paving in two colours, inside a kerb.</summary>
    private static Prop Plaza(Land land) => Prop.Of(land.Road, m => m.Flat(k => k.Lathe((0, .03, 0),
        (ring, side) => ring < 2 ? land.Road : (ring + side) % 2 == 0 ? Palette.Cream : land.Road.Toward(Palette.Cream, .55),
        [(12.2, -.2), .. ((double[])[12, 11.2, 9.6, 8, 6.6, 5.3, 4.1, 3, 2, 1, 0]).Select(radius => (radius, 0.0))], 28)));
}
