namespace Ombrel.Content.Art.Figures;

/// <summary>The moments that the figures' clips announce, for <see cref="Animator.On"/>.</summary>
public static class Cues
{
    /// <summary>A foot meets the ground.</summary>
    public const string Step = "step";

    /// <summary>A blow lands, a gun fires or a thrown thing leaves the hand.</summary>
    public const string Strike = "strike";

    public const string Hurt = "hurt";
}
