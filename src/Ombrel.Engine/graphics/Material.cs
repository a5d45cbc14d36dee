namespace Ombrel.Engine.Graphics;

/// <summary>How a surface takes the light. Its colour and texture multiply the mesh's own colours.</summary>
public sealed class Material : PropertySheet
{
    public const string ColorName = "_Color";
    public const string EmissionName = "_EmissionColor";
    public const string TextureName = "_MainTex";

    public static Material Standard { get; } = new Material().Share();
    public static Material Unlit { get; } = new Material { Shading = Shading.Unlit }.Share();

    /// <summary>Lit and see-through, by the alpha of the mesh's colours.</summary>
    public static Material Glass { get; } = new Material { Blend = Blend.Translucent }.Share();

    public static Material Additive { get; } = new Material { Shading = Shading.Unlit, Blend = Blend.Additive, TwoSided = true }.Share();
    public static Material Water { get; } = new Material { Shading = Shading.Water, CastsShadow = false }.Share();

    public Shading Shading { get; init; }
    public Blend Blend { get; init; }
    public bool TwoSided { get; init; }
    public bool CastsShadow { get; init; } = true;

    /// <summary>The most that fog hides of it. Below 1 it stays in sight beyond the fog, as far hills and landmarks should.</summary>
    public float Fogging { get; init; } = 1;

    public Vector2 TextureScale { get; init; } = Vector2.One;

    public Color Color
    {
        get => GetColor(ColorName, Color.White);
        set => SetColor(ColorName, value);
    }

    /// <summary>Light of its own, added to the shaded colour.</summary>
    public Color Emission
    {
        get => GetColor(EmissionName, Color.Black);
        set => SetColor(EmissionName, value);
    }

    public Texture? Texture
    {
        get => GetTexture(TextureName);
        set => SetTexture(TextureName, value);
    }

    public Vector2 TextureOffset
    {
        get => GetTextureOffset(TextureName);
        set => SetTextureOffset(TextureName, value);
    }

    public Material Copy() => (Material)Duplicate();

    /// <summary>Forbids further changes, so that it can be kept in a static.</summary>
    public Material Share()
    {
        IsShared = true;
        return this;
    }
}

public enum Shading { Lit, Unlit, Water }

public enum Blend { Opaque, Translucent, Additive }
