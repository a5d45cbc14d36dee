/*
 * Builds a ramp or a bridge for each stretch of the course whose leg is of that kind, and nothing
 * for the others. A ramp is a mesh that follows the marks one by one, while a bridge is a single
 * straight prop set down at its first mark. The land only chooses the colours.
 */
using Ombrel.Content.Art.Scenery;

namespace Ombrel.Content.Bikes;

/// <summary>The ramps and bridges by which a trail crosses its rivers.</summary>
public sealed class Crossings(Course course, Land land)
{
    /// <summary>How high a bridge's rails hold a bike, above the rails themselves.</summary>
    private const float RailHold = 2.3f;

    public IEnumerable<SceneObject> Build()
    {
        foreach (var (leg, from, to) in course.Stretches)
        {
            if (leg.Kind == LegKind.Ramp) yield return Ramp(from, to);
            if (leg.Kind == LegKind.Bridge) yield return Bridge(from, to, leg.HasRails);
        }
    }

    private SceneObject Ramp(int from, int to)
    {
        Vector3[] Row(int i)
        {
            // The mesh has one row more than the stretch has marks. That row, to + 1, reuses the
            // last mark and drops its top points to the foot, which closes the ramp with an
            // upright face.
            var (mark, edge) = (course[Math.Min(i, to)], course[from].Width / 2);
            Vector3 Foot(float x) => mark.At(x) with { Y = mark.Ground - 3 };
            Vector3 Top(float x) => i > to ? Foot(x) : mark.At(x, 0.02f);
            return [Foot(-edge), Top(-edge), Top(0.7f - edge), Top(edge - 0.7f), Top(edge), Foot(edge)];
        }

        // Six points make five strips: 0 and 4 are the flanks, 1 and 3 the striped borders 0.7
        // wide, and 2 the surface between them.
        var mesh = Ribbon.Of(from, to + 1, Row, (step, strip) => strip switch
        {
            1 or 3 => step % 2 == 0 ? Palette.Sun : Palette.Ink,
            2 => (land.IsSweet ? Palette.Sun : Palette.Sand).Lighter(step % 2 * .35),
            _ => Palette.Bark,
        });
        return new("Ramp", new MeshView(mesh), new MeshCollider { Mesh = mesh, Friction = 0 });
    }

    private SceneObject Bridge(int from, int to, bool hasRails)
    {
        var (width, length) = (course[from + 1].Width, (to - from) * Course.Spacing);
        var (plank, trim) = land.IsSweet ? (Palette.Sand, Palette.Candy) : (Palette.Wood, Palette.Bark);
        // One plank per unit of length, each .94 deep, which leaves a gap of .06. Nothing here
        // follows a bend, so a bridge leg has to be straight.
        var bridge = Prop.Of((width, length, plank, hasRails), m => m
            .Repeat((int)length, i => m.Box((0, -.13, i + .5), (width, .3, .94), plank.Lighter(i % 3 * .07)))
            .Mirror(k => k.At((width / 2 + .2, 0, length / 2), side => side.Box((0, hasRails ? 1 : -.1, 0), (.25, .25, length), trim)
                .Row(7, (0, 0, length / 6), post => post.Cylinder((0, -3, 0), (0, hasRails ? 1.3 : .7, 0), .25, trim, 6)))))
            .Solid(width + 0.6, 1, length, (0, -1, length / 2));
        var rail = width / 2 + .2;
        if (hasRails)
            bridge = bridge.Barrier(.25, RailHold, length, (-rail, 0, length / 2)).Barrier(.25, RailHold, length, (rail, 0, length / 2));
        return course[from].Put(bridge.Place().Add(TrackPieces.Gate("BRIDGE", width + 0.6, Palette.Sky).Ghost().Place()));
    }
}
