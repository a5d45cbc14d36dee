/*
 * Turns a course's stretches into the road deck, skipping the gaps. For each remaining stretch
 * Build yields a drawn ribbon with a simpler one to collide with, then rails if the leg asks for
 * them and end plates where the deck meets a gap; pylons and a barrier near the start follow.
 * Section and Paint depend on each other: Paint picks colours by strip number, which comes from
 * the order of Section's points.
 */
namespace Ombrel.Content.Bikes;

/// <summary>The road of a stunt track: a thick deck with striped kerbs, rails where the table asks, and pylons down to the sea.</summary>
public sealed class SkyDeck(Course course, Color color)
{
    private const float RailHeight = 1.1f;
    private const int MarksPerPylon = 30;

    public IEnumerable<SceneObject> Build()
    {
        foreach (var (leg, from, to) in course.Stretches.Where(stretch => stretch.Leg.Kind != LegKind.Gap))
        {
            // The drawn ribbon has 15 points to a section and the collider just the two edges, so
            // a change to Section does not alter what is ridden on.
            yield return new("Deck",
                new MeshView(Ribbon.Of(from, to, Section, Paint)),
                new MeshCollider { Mesh = Ribbon.Of(from, to, i => [Edge(i, -1), Edge(i, 1)], (_, _) => color) });
            if (leg.HasRails) yield return Rails(from, to);
            if (from == 0 || course[from - 1].Leg.Kind == LegKind.Gap) yield return End(course[from]);
            // Mark to carries the leg that follows, so it must exist even for the last stretch.
            if (course[to].Leg.Kind == LegKind.Gap) yield return End(course[to]);
        }

        for (var i = 0; i < course.Marks.Count; i += MarksPerPylon)
            if (course[i].Leg.Kind == LegKind.Road) yield return Pylon(course[i]);
        yield return course[1].Put(new("Buffer", new BoxCollider { Size = new(course[1].Width, 4, 1), IsBarrier = true }));
    }

    private Vector3 Edge(int index, int side) => course[index].At(side * (course[index].Width / 2 + Course.RailOffset));

    private Vector3[] Section(int index)
    {
        var (mark, edge) = (course[index], course[index].Width / 2);
        (float X, float Y)[] half =
            [(0.14f, 0), (edge - 0.7f, 0), (edge - 0.4f, 0), (edge, 0), (edge + 0.6f, 0.06f), (edge + 0.6f, -0.6f), (edge - 1.5f, -1.4f)];
        // Half the outline, from the centre line out over the kerb and under, is mirrored: 7 left
        // points, 7 right ones, and the first again to close the ring.
        return [
            .. half.Reverse().Select(p => mark.At(-p.X, p.Y)), .. half.Select(p => mark.At(p.X, p.Y)), mark.At(-half[^1].X, half[^1].Y)];
    }

    private Color? Paint(int step, int strip)
    {
        var (leg, isOdd) = (course[step].Leg, step % 2 == 1);
        var isRamp = leg.Kind == LegKind.Ramp;
        var road = isRamp ? Palette.Sun.Toward(Palette.Orange, step % 2 * .5) : color.Lighter(step / 2 % 2 * .1);
        // Strip 6 is the dashed centre line, and the distance from it gives both sides the same
        // colours: 1 and 3 are road, 2 the glowing line, 4 the kerb, 5 its outer face, 6 and 7 the
        // underside.
        return Math.Abs(strip - 6) switch
        {
            0 => isOdd ? road : Palette.Cream,
            1 or 3 => road,
            2 => Palette.Cream.Glowing(),
            4 when !isOdd => isRamp ? Palette.Ink : Palette.Red,
            4 or 5 => Palette.Snow,
            _ => color.Darker(.35),
        };
    }

    private SceneObject Rails(int from, int to)
    {
        // The walls reach 2.1, which is 1 above the top of the drawn bars.
        var rails = new SceneObject("Rails", Ribbon.Walls(from, to, Edge, RailHeight + 1));
        foreach (var side in (int[])[-1, 1])
        {
            Vector3[] Bar(int i)
            {
                var (foot, across) = (Edge(i, side), course[i].Across * 0.14f);
                return [
                    foot - across, foot - across + Vector3.Up * 0.75f, foot + Vector3.Up * RailHeight, foot + across + Vector3.Up * 0.75f,
                    foot + across];
            }

            rails.Add(new SceneObject("Rail", new MeshView(Ribbon.Of(from, to, Bar, (step, strip) =>
                strip is 1 or 2 ? Palette.Sun : step / 2 % 2 == 0 ? Palette.Snow : color.Darker(.25)))));
        }

        return rails;
    }

    private static SceneObject End(Mark mark) => mark.Put(Prop.Of(mark.Width, m => m.Row(7, ((mark.Width + 1.2) / 7, 0, 0), k => k
        .Box((0, -.72, 0), ((mark.Width + 1.2) / 7, 1.4, .3), Palette.Sun).Box((0, -.72, 0), (.5, 1.42, .34), Palette.Ink))).Place());

    private SceneObject Pylon(Mark mark) => Prop.Of(color, m => m
        .Lathe(
            0, (band, _) => band % 2 == 0 ? Palette.Snow : color,
            [(2.2, -220), (1.8, -60), (1.7, -50), (1.4, -14), (1.3, -8), (1.2, -5), (2.6, -1.4)], 6))
        .Place(mark.Position);
}
