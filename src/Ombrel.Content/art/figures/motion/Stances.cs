using static Ombrel.Content.Art.Figures.Side;

namespace Ombrel.Content.Art.Figures;

/// <summary>The postures that a biped's clips start from.</summary>
internal static class Stances
{
    /// <summary>Rest, with every joint named, so that any clip gathers up a body that has been a ragdoll.</summary>
    public static readonly Pose Loose = Pose.Rest.Hips(0).Chest(0).Head(0).Arms(0).Feet(0);

    public static readonly Pose Stand = Loose.Hips(-.025).Arms(0, 0, 14).Feet(0, outward: .04);
    public static readonly Pose Crouch = Stand.Hips(-.24, -.06).Chest(20).Head(-10);

    /// <summary>Left foot forward, ready for a fight.</summary>
    public static readonly Pose Braced = Loose.Hips(-.1).Foot(Left, .24, outward: .08).Foot(Right, -.24, outward: .08);

    public static readonly Pose Guard = Braced.Chest(5).Arms(25, 5, 95);
}
