using Ombrel.Content.Art.Figures;

namespace Ombrel.Content.Sidemodes.Wolf;

/// <summary>Dresses a wolf in the skin that the wolves' material names by its texture.</summary>
internal sealed class Coat(Figure wolf, Material material) : Behaviour
{
    public static readonly Color[] Colors = [Palette.Snow, Palette.Sky, Palette.Leaf, Palette.Red];
    public static readonly Texture[] Textures = [.. Colors.Select(Landscape.Swatch)];

    private Texture? worn = Textures[0];

    protected override void OnAfterFrame()
    {
        if (material.Texture == worn) return;
        worn = material.Texture;
        wolf.Wear(Wolves.Skins[Array.IndexOf(Textures, worn)]);
    }
}
