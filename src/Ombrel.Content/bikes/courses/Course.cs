namespace Ombrel.Content.Bikes;

/// <summary>A table of legs laid out in the world, as marks a few metres apart. It starts along +X.</summary>
public sealed class Course
{
    public const float Spacing = 4;

    /// <summary>The mark at which the bike starts.</summary>
    public const int StartMark = 6;

    /// <summary>How far beyond the road's edge a rail stands.</summary>
    public const float RailOffset = 0.5f;

    /// <summary>How much wider than the road a jump's gap and landing are.</summary>
    public const float LandingWidening = 1.5f;

    private const int MarksPerHazard = 16;
    private const int Taper = 14;
    private const float HumpHeight = 1.3f;
    private const float SnakeDegrees = 12;

    private readonly List<Mark> marks = [];
    private readonly List<Stretch> stretches = [];
    private readonly List<Blockage> blockages = [];
    private readonly float width;

    public Course(float height, float width, IEnumerable<Leg> legs)
    {
        this.width = width;
        var end = new Mark(Vector3.Up * height, 90, height, new(0), 0, width);
        foreach (var leg in legs.SelectMany(Parts)) end = Lay(leg, end);
        marks.Add(end);
        foreach (var stretch in stretches.Where(stretch => stretch.Leg.Hazard != Hazard.None)) Block(stretch);

        Mark[] raw = [.. marks];
        for (var i = 0; i < raw.Length; i++) marks[i] = Eased(raw, i);
    }

    public IReadOnlyList<Mark> Marks => marks;
    public IReadOnlyList<Stretch> Stretches => stretches;
    public IReadOnlyList<Blockage> Blockages => blockages;
    public Mark Start => marks[StartMark];
    public Bounds Bounds => marks.Aggregate(Bounds.Empty, (box, mark) => box.With(mark.Position));

    /// <summary>The mark of that number. Beyond its ends the course goes straight on.</summary>
    public Mark this[int index]
    {
        get
        {
            var nearest = Math.Clamp(index, 0, marks.Count - 1);
            var mark = marks[nearest];
            return mark with { Position = mark.Position + Vector3.FromYaw(mark.Yaw) * (index - nearest) * Spacing };
        }
    }

    /// <summary>How far from the middle the rails of a railed leg stand, at a mark; null where none do.</summary>
    public float? RailAt(int index) => this[index].Leg.HasRails ? this[index].Width / 2 + RailOffset : null;

    /// <summary>A point beside and above the line, at any place between marks.</summary>
    public Vector3 Point(float mark, float right = 0, float up = 0)
    {
        var (a, b) = (this[(int)MathF.Floor(mark)], this[(int)MathF.Floor(mark) + 1]);
        return Vector3.Lerp(a.Position + a.Across * right, b.Position + b.Across * right, Scalar.Wrap(mark, 1)) + Vector3.Up * up;
    }

    /// <summary>Nobody can steer in the air, so a landing is wide and railed.</summary>
    private IEnumerable<Leg> Parts(Leg leg)
    {
        if (leg.Kind != LegKind.Gap) return [leg];

        var ramp = new Leg(Leg.RampLength) { Kind = LegKind.Ramp, Width = leg.Width, Rise = Leg.RampHeight, HasRails = leg.HasRails };
        var gap = leg with { Rise = leg.Rise - Leg.RampHeight, Width = width * LandingWidening };
        var landing = new Leg(Leg.LandingLength) { Rise = -3, HasRails = true, Width = gap.Width };
        return leg.Has(Extras.Finish) ? [ramp, gap] : [ramp, gap, landing];
    }

    private Mark Lay(Leg leg, Mark mark)
    {
        var (steps, start) = (Math.Max(1, (int)MathF.Round(leg.Length / Spacing)), mark);
        stretches.Add(new(leg, marks.Count, marks.Count + steps));
        for (var step = 1; step <= steps; step++)
        {
            marks.Add(mark with { Leg = leg, Width = leg.Width ?? width, Bank = leg.Bank * MathF.Sign(leg.Turn) });
            var share = (float)step / steps;
            var climb = leg.Kind == LegKind.Ramp ? MathF.Pow(share, 1.5f) : Scalar.Smooth(share);
            var height = start.Position.Y + leg.Rise * climb + HumpHeight * MathF.Pow(Scalar.Sin(180 * leg.Humps * share), 2);
            var yaw = start.Yaw + leg.Turn * share + SnakeDegrees * Scalar.Sin(360 * leg.Snakes * share);
            var place = mark.Position + Vector3.FromYaw((mark.Yaw + yaw) / 2) * Spacing;
            var ground = leg.Kind is LegKind.Ramp or LegKind.Gap ? start.Ground : height;
            mark = mark with { Position = place with { Y = height }, Yaw = yaw, Ground = ground };
        }

        return mark;
    }

    private void Block(Stretch stretch)
    {
        for (var at = stretch.From + MarksPerHazard / 2; at < stretch.To; at += MarksPerHazard)
        {
            var side = blockages.Count % 2 == 0 ? 1 : -1;
            blockages.Add(new(stretch.Leg.Hazard, at, side));
            for (var i = at - MarksPerHazard * 5 / 8; i < at + MarksPerHazard * 3 / 8 && i < marks.Count; i++)
                marks[i] = marks[i] with { Lane = -side * (marks[at].Width / 4 + 0.4f) };
        }
    }

    /// <summary>Evens bank, width and lane out over the neighbouring marks, and finds the slope.</summary>
    private static Mark Eased(Mark[] raw, int index)
    {
        float Mean(int reach, Func<Mark, float> measure) =>
            Enumerable.Range(index - reach, 2 * reach + 1).Average(i => measure(raw[Math.Clamp(i, 0, raw.Length - 1)]));

        var (mark, before, after) = (raw[index], raw[Math.Max(0, index - 1)], raw[Math.Min(raw.Length - 1, index + 1)]);
        var isLip = mark.Leg.Kind == LegKind.Gap && before.Leg.Kind == LegKind.Ramp;
        var slope = isLip ? mark.Position.Y - before.Position.Y : after.Position.Y - mark.Position.Y;
        return mark with
        {
            Bank = Mean(6, near => near.Bank),
            Width = Enumerable.Range(-Taper, 2 * Taper + 1)
                .Min(i => raw[Math.Clamp(index + i, 0, raw.Length - 1)].Width + Math.Abs(i) * 0.7f),
            Lane = Mean(4, near => near.Lane),
            Pitch = -MathF.Atan(slope / Spacing) * Scalar.ToDegrees,
        };
    }
}
