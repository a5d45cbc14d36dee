/*
 * Gives the figure pages their frozen poses, through Still, and their standard idle views, through
 * Portraits, which relies on Still.
 */
using Ombrel.Content.Art.Figures;

namespace Ombrel.Playtest.Gallery.Figures;

/// <summary>A page of figures, each held in one pose.</summary>
public abstract class FigureSheet : Sheet
{
    /// <summary>
    /// A share of 0 is the clip's start and 1 its end. The animator is switched off only after the
    /// pose is struck, so that it cannot play on.
    /// </summary>
    protected static SceneObject Still(Figure figure, Clip clip, float share = 0)
    {
        figure.Animator.Strike(clip, clip.Length * share);
        figure.Animator.Enabled = false;
        return figure.Root;
    }

    protected static Cell[] Portraits(FigureModel model) => Model(model.Name, () => Still(model.Create(), model.Moves.Idle));
}
