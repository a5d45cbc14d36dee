/*
 * Decorates a track according to the kind of each stretch. Build sends all stretches but the first
 * through Trim, which picks at most one sort of trimming, and the blockages through Warnings,
 * which paints the marks leading up to them. Both space things out with Every, and the flat paint
 * goes through OnRoad, which fits it to the slope and bank between two marks.
 */
namespace Ombrel.Content.Bikes;

using static Palette;

/// <summary>Makes a show of a stunt track: arrows to its ramps, a ring on each lip, hoops on the hills and stars on the road.</summary>
public sealed class SkyTrimmings(Course course, Color color)
{
    /// <summary>
    /// Lifts the paint off the deck, so that the two surfaces do not flicker through each other.
    /// </summary>
    private const float Paint = 0.04f;

    private static Prop Arrow => Prop.Of(m => m.Mirror(k => k
        .Polygon(Sun.Glowing(), (0, 0, 0), (0, 0, 1.8), (2.6, 0, -.2), (2.6, 0, -2))));

    private static Prop Ring => Prop.Of(m => m
        .Lathe(0, (_, side) => side % 2 == 0 ? Sun.Glowing() : Orange.Glowing(), Outline.Arc(9, 0, .55, 0, 360, 4), 18, (90, 0, 0))
        .Repeat(9, i => m.At(0, (0, 0, i * 40), k => k.Cone((0, 9.4, 0), (0, 11.4, 0), .7, Coral.Glowing(), 4))));

    private static Prop Hatching => Prop.Of(m => m.Row(4, (1.1, 0, 0), k => k.Tile(0, .45, 2.6, Red.Glowing(), 30)));

    private Prop Star => Prop.Of(color, m => m.Decal(0, color.Lighter(.45), Outline.Star(1.5), MeshKit.FaceUp));

    public IEnumerable<SceneObject> Build() => course.Stretches.Skip(1).SelectMany(Trim).Concat(course.Blockages.SelectMany(Warnings));

    private static Prop Hoop(Color tint) => Prop.Of(tint, m => m.Torus((0, 1, 0), 9.5, .35, tint.Glowing(), 14, (90, 0, 0), 3));

    /// <summary>
    /// Only whole steps count: Every(3, 10, 20) gives 10, 13 and 16, and an empty or reversed range
    /// gives nothing.
    /// </summary>
    private static IEnumerable<int> Every(int marks, int from, int to) =>
        Enumerable.Range(0, Math.Max(0, to - from) / marks).Select(i => from + i * marks);

    private IEnumerable<SceneObject> Trim(Stretch stretch)
    {
        var (leg, from, to) = stretch;
        // The first arm that fits wins: a plain road with humps, or with a rise or fall of 10 or
        // more, gets hoops and so no stars. Arrows begin 8 marks before their ramp, so a ramp
        // needs that many marks ahead of it.
        return leg switch
        {
            { Kind: LegKind.Ramp } =>
                Every(2, from - 8, from).Where(i => !course[i].Leg.Has(Extras.Nitro)).Select(i => OnRoad(Arrow, i, 0)),
            { Kind: LegKind.Gap } when !leg.Has(Extras.Finish) =>
                [Ring.Place(course[from].Position + Vector3.Up * 3, course[from].Yaw)],
            { Kind: LegKind.Road, Extras: Extras.None, Hazard: Hazard.None } when leg.Humps > 0 || MathF.Abs(leg.Rise) >= 10 =>
                Every(7, from + 2, to).Select(i => course[i].Put(Hoop(Brights[i / 7 % Brights.Count]).Place())),
            { Kind: LegKind.Road, Hazard: Hazard.None, Width: null } when !leg.Has(Extras.Nitro | Extras.Finish) =>
                Every(3, from + 4, to - 6).Select(i => OnRoad(Star, i, (i / 3 % 2 * 2 - 1) * 3.3f)),
            _ => [],
        };
    }

    /// <summary>Red paint on the half of the road that is about to be blocked.</summary>
    private IEnumerable<SceneObject> Warnings(Blockage blockage) =>
        Every(2, blockage.Mark - 6, blockage.Mark).Select(i => OnRoad(Hatching, i, blockage.Side * course[i].Width / 4));

    /// <summary>Between two marks, where the deck is flat.</summary>
    private SceneObject OnRoad(Prop paint, int index, float right)
    {
        // Reads the next mark too, so index must not be that of the last one.
        var (near, far) = (course[index].At(right, Paint), course[index + 1].At(right, Paint));
        var bank = (course[index].Bank + course[index + 1].Bank) / 2;
        return paint.Place((near + far) / 2).Turned(Quaternion.Facing(far - near) * Quaternion.Euler(0, 0, -bank));
    }
}
