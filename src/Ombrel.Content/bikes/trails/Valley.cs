namespace Ombrel.Content.Bikes;

/// <summary>The shape of a trail's land: a floor that narrows and widens, hills all round it, and river beds.</summary>
public sealed class Valley
{
    /// <summary>Half the width of the floor where it is widest.</summary>
    public const float FenceAt = 11;

    private const float RiverReach = 50;
    private const float RiverDepth = 3;
    private const float EndHeight = 24;
    private const int EndMarks = 22;
    private const int YardMarks = 16;

    /// <summary>One setting gives way to the next over so many marks to either side.</summary>
    private const int Blend = 4;

    /// <summary>The track runs straight down the middle for so many marks before and after a river.</summary>
    private const float RunUp = 24;

    /// <summary>Over so many marks before a river, the fences close in on the ramp or the bridge that crosses it.</summary>
    private const int Funnel = 10;

    /// <summary>How far outside a ramp's or a bridge's edge the fences meet it: too little room for a wheel.</summary>
    private const float Hug = 0.15f;

    /// <summary>How far a bridge's beams reach out past its deck.</summary>
    private const float BridgeOverhang = 0.3f;

    private readonly Setting[] cuts;
    private readonly Crossing[] crossings;

    public Valley(Course course)
    {
        Course = course;
        Rivers = [.. course.Stretches.Where(stretch => stretch.Leg.Kind is LegKind.Gap or LegKind.Bridge)];
        cuts = [.. Enumerable.Range(First, Last - First + 1).Select(Blended)];
        crossings = [.. Rivers.Select(CrossingOf)];
    }

    public Course Course { get; }
    public IReadOnlyList<Stretch> Rivers { get; }
    public int First => -EndMarks;
    public int Last => Course.Marks.Count + EndMarks;

    /// <summary>Whether a place is in the level yard on the left of the start, where the stories are played.</summary>
    public static bool IsYard(int index, float x) => index is > -4 and < YardMarks && x is < 0 and > -40;

    public Setting SettingAt(int index) => index < YardMarks + Blend ? Setting.Wide : Setting.Of(Course[index].Leg);

    public Vector2[] Profile(int index) => cuts[index - First].Profile;

    /// <summary>How far from the middle a bike can go.</summary>
    public float Reach(int index) => Profile(index)[0].X;

    /// <summary>Whether a mark is well inside a setting, where the land has taken its shape.</summary>
    public bool IsDeepIn(Setting setting, int index) => SettingAt(index - 3) == setting && SettingAt(index + 3) == setting;

    /// <summary>
    /// Whether fences line the road from a mark to the next: not where banks or woods close it in, nor beside a ramp or over a
    /// river. Before a river they lead onto its crossing, so that nobody rides beside it into the water.
    /// </summary>
    public bool IsFenced(int index) =>
        index >= 0 && index < Course.Marks.Count && !IsDeepIn(Setting.Gorge, index) && !IsDeepIn(Setting.Woods, index)
        && crossings.All(crossing => index < crossing.Start || index > crossing.River.To + 1);

    /// <summary>How far from the middle the fences stand at a mark: at the floor's edge, or closing in on a crossing ahead.</summary>
    public float FenceLine(int index)
    {
        var reach = Reach(index);
        foreach (var (start, edge, _) in crossings)
        {
            if (index <= start && index > start - Funnel) return edge + (reach - edge) * Scalar.Smooth((start - index) / (float)Funnel);
        }

        return reach;
    }

    /// <summary>
    /// How far from the middle a fence or a bridge's rail holds a bike, at a mark; null where nothing does. A trail's ramps and landings
    /// have no rails, whatever their legs say.
    /// </summary>
    public float? LinedAt(int index) =>
        IsFenced(index) ? FenceLine(index) : Course[index].Leg.Kind == LegKind.Bridge ? Course.RailAt(index) : null;

    /// <summary>How far to the right of the middle the beaten track runs.</summary>
    public float Track(int index) => cuts[index - First].Meander * Scalar.Sin(index * 11) * Scalar.Smooth(ToRiver(index) / RunUp);

    /// <summary>Where the land is, at a mark and so far to its right.</summary>
    public Vector3 Point(int index, float x)
    {
        if (MathF.Abs(x) <= Reach(index)) return Corner(index, x, 0);

        var profile = Profile(index);
        var outer = Array.FindIndex(profile, column => column.X >= MathF.Abs(x));
        var (near, far, side) = (profile[outer - 1], profile[outer], MathF.Sign(x));
        var share = Scalar.Fraction(near.X, far.X, MathF.Abs(x));
        return Vector3.Lerp(Corner(index, side * near.X, near.Y), Corner(index, side * far.X, far.Y), share);
    }

    /// <summary>A river's ramp or bridge begins at its start mark and is so wide to either side of the middle there.</summary>
    private Crossing CrossingOf(Stretch river)
    {
        var ramp = Course.Stretches.FirstOrDefault(stretch => stretch.To == river.From && stretch.Leg.Kind == LegKind.Ramp);
        var start = ramp.Leg is null ? river.From : ramp.From;
        var edge = river.Leg.Kind == LegKind.Bridge ? Course[river.From + 1].Width / 2 + BridgeOverhang : Course[start].Width / 2;
        return new(start, edge + Hug, river);
    }

    /// <summary>How many marks it is to the nearest river; 0 or less inside one.</summary>
    public int ToRiver(int index)
    {
        var nearest = int.MaxValue;
        foreach (var river in Rivers) nearest = Math.Min(nearest, Math.Max(river.From - index, index - river.To));
        return nearest;
    }

    /// <summary>A corner of the land's mesh, where the profile has this height.</summary>
    public Vector3 Corner(int index, float x, float hill)
    {
        var mark = Course[index];
        var place = mark.Position + mark.Across * x;
        var banking = -Math.Clamp(x, -FenceAt, FenceAt) * Scalar.Sin(mark.Bank);
        var (toRiver, beyond) = (ToRiver(index), Math.Max(-4 - index, index - Course.Marks.Count));
        var ruggedness = 0.35f + 1.1f * Noise.Rolling(place.X, place.Z, 55) + 0.25f * Noise.Rolling(place.X, place.Z, 7);
        if (hill > 0) hill *= IsYard(index, x) ? 0 : ruggedness;
        if (MathF.Abs(x) < RiverReach) hill = toRiver < 0 ? -RiverDepth : hill * Scalar.Smooth(toRiver / 8f);
        if (beyond > 0 && hill >= 0) hill = MathF.Max(hill, EndHeight * Scalar.Smooth(beyond / (EndMarks - 4f)));
        return place with { Y = mark.Ground + banking + hill };
    }

    private Setting Blended(int index)
    {
        Setting[] near = [.. Enumerable.Range(index - Blend, 2 * Blend + 1).Select(SettingAt)];
        Vector2 Column(int column) => near.Aggregate(Vector2.Zero, (sum, setting) => sum + setting.Profile[column]) / near.Length;

        // A landing is wider than the road, and the land makes room for it.
        var profile = Enumerable.Range(0, Setting.Wide.Profile.Length).Select(Column).ToArray();
        var shortfall = MathF.Max(0, MathF.Min(FenceAt, Course[index].Width * 0.9f - 4.3f) - profile[0].X);
        for (var column = 0; column < 3; column++) profile[column].X += shortfall;
        return new(near.Average(setting => setting.Meander), profile);
    }

    private readonly record struct Crossing(int Start, float Edge, Stretch River);
}
