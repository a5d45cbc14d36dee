namespace Ombrel.Game.Bikes.Endless;

/// <summary>Names a group of meshes whose light is baked, as their tints, for road pieces to copy.</summary>
public sealed class LightmapBase : Component
{
    public int lightmapId;
}

/// <summary>Gives its meshes, one by one, the baked light of the base with its number.</summary>
public sealed class LightmapPrefab : Behaviour
{
    public int lightmapID;
    public MeshView[] targetRenderers = [], targetLightmaps = [];

    protected override void OnFirstFrame()
    {
        targetRenderers = [.. Owner.AllBelow<MeshView>()];
        foreach (var source in Runtime.Active<LightmapBase>())
        {
            if (source.lightmapId == lightmapID) targetLightmaps = [.. source.Owner.AllBelow<MeshView>()];
        }

        foreach (var (view, baked) in targetRenderers.Zip(targetLightmaps)) view.Tint = baked.Tint;
    }
}
