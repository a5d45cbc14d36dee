namespace Ombrel.Content.Bikes;

/// <summary>The kind of place that a leg runs through, as a cut across the land on one side of it.</summary>
/// <param name="Meander">How far the beaten track wanders from the middle.</param>
/// <param name="Profile">Distances from the middle, and the land's usual height there. A bike can go as far as the first.</param>
public sealed record Setting(float Meander, params Vector2[] Profile)
{
    private static readonly Vector2[] Hills = [new(34, 4), new(46, 10), new(60, 18), new(73, 21), new(79, -40)];

    /// <summary>Room for hurdles, gates and crossings.</summary>
    public static readonly Setting Wide = new(0, [new(Valley.FenceAt, 0), new(17, 0), new(25, 0.6f), .. Hills]);

    public static readonly Setting Fields = new(2.4f, [new(9, 0), new(13, 0), new(23, 1.4f), .. Hills]);
    public static readonly Setting Street = new(0, [new(8, 0), new(15, 0), new(25, 0), .. Hills]);

    /// <summary>A sunken lane between banks.</summary>
    public static readonly Setting Woods = new(1.6f, [new(6.5f, 0), new(8.2f, 1.3f), new(22, 2), .. Hills]);

    public static readonly Setting Gorge =
        new(1.2f, [new(6.5f, 0), new(7.5f, 2.8f), new(8.8f, 4), new(9.6f, 7.5f), new(13, 9.5f), .. Hills[2..]]);

    public static Setting Of(Leg leg) =>
        leg.Kind != LegKind.Road || leg.Hazard != Hazard.None || leg.Has(Extras.Checkpoint | Extras.Finish) ? Wide
        : leg.Has(Extras.Gorge) ? Gorge
        : leg.Has(Extras.Woods) ? Woods
        : leg.Has(Extras.Village) ? Street
        : Fields;
}
