/*
 * Gives each hero a row of four cells: the idle portraits, then a run and a walk seen from other
 * angles.
 */
using Ombrel.Content.Art.Figures;

namespace Ombrel.Playtest.Gallery.Figures;

/// <summary>Each hero from four sides.</summary>
public sealed class HeroesSheet : FigureSheet
{
    public override int Columns => 4;
    public override (int Width, int Height) CellSize => (440, 440);

    public override IEnumerable<Cell> Cells() =>
        new FigureModel[] { Heroes.Ombrel, Heroes.Gorilla, Heroes.Robot, Heroes.Tiger }.SelectMany(Turnaround);

    /// <summary>
    /// Every view creates its own hero, since Still leaves a figure stuck in one pose. The run is
    /// caught at 40% of its clip, the walk at its start.
    /// </summary>
    private static Cell[] Turnaround(FigureModel hero) =>
    [
        .. Portraits(hero),
        View("", () => Still(hero.Create(), hero.Moves.Run, .4f), yaw: 85),
        View("", () => Still(hero.Create(), hero.Moves.Walk), yaw: 165, pitch: 20),
    ];
}
