/*
 * Builds the joints over a shadow longer than it is wide, and animates them without limb goals.
 */
namespace Ombrel.Content.Art.Figures;

/// <summary>A figure on four legs.</summary>
public sealed class Quadruped : Figure
{
    internal Quadruped(QuadrupedModel model, StateGraph graph)
        : base(model, new BlobShadow((float)model.Girth * .8f, (float)(model.Length / 2 + model.Girth * .8))) => Animate(model, graph);
}
