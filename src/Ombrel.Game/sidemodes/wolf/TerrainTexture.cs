/*
 * Remembers the terrain's layer textures on creation and paints layers 0 and 1 from that copy when
 * enabled. Destroying the component writes the remembered textures back, so the swap does not stay
 * in the layers.
 */
namespace Ombrel.Game.Sidemodes.Wolf;

/// <summary>Gives the terrain's two painted layers the textures of the environment, from the pairs that its layers hold.</summary>
public sealed class TerrainTexture : Behaviour
{
    public Terrain? m_terrain;
    public Texture?[] m_textures = [];

    public void SwapGrassForSand()
    {
        if (m_textures.Length <= 2) return;
        SetLayer(0, 1);
        m_terrain?.Repaint();
    }

    protected override void OnCreate()
    {
        m_terrain ??= Owner.Find<Terrain>();
        m_textures = [.. m_terrain?.Layers.Select(layer => layer.Texture) ?? []];
    }

    protected override void OnEnable()
    {
        var environment = Hunt.Environment;
        // The snow, environment 2, takes textures 4 and 5.
        SetLayer(0, 2 * environment);
        SetLayer(1, 2 * environment + 1);
        Log.Info($"Env_{environment + 1}");
    }

    protected override void OnDestroy()
    {
        for (var layer = 0; layer < m_textures.Length; layer++) SetLayer(layer, layer);
    }

    private void SetLayer(int layer, int texture)
    {
        // Without a terrain the comparison with null is false, so nothing is written.
        if (layer < m_terrain?.Layers.Count && texture < m_textures.Length) m_terrain.Layers[layer].Texture = m_textures[texture];
    }
}
