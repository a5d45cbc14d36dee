/*
 * Lines up the townsfolk and then the soldiers, each in the idle pose that Portraits gives, in
 * eight narrow columns.
 */
using Ombrel.Content.Art.Figures;

namespace Ombrel.Playtest.Gallery.Figures;

/// <summary>Townsfolk and soldiers.</summary>
public sealed class PeopleSheet : FigureSheet
{
    public override int Columns => 8;
    public override (int Width, int Height) CellSize => (230, 300);

    public override IEnumerable<Cell> Cells() => Townsfolk.All.Concat(Soldiers.All).SelectMany(Portraits);
}
