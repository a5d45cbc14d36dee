using Ombrel.Content.Art.Figures;

namespace Ombrel.Playtest.Gallery.Figures;

/// <summary>The wolves, their prey and their foes.</summary>
public sealed class AnimalsSheet : FigureSheet
{
    public override IEnumerable<Cell> Cells() => Wolves.Skins.Concat(Prey.All).Concat(Fighters.All).SelectMany(Portraits);
}
