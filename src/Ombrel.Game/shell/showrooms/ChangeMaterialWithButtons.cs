using Ombrel.Game.Services.Ads;

namespace Ombrel.Game.Shell.Showrooms;

/// <summary>Changes a skin's texture from buttons, with an interstitial each time. The choice is not stored.</summary>
public sealed class ChangeMaterialWithButtons : Component
{
    public required Material materials;
    public required Texture[] Textures;

    public MeshView? playerRenderer { get; private set; }

    public void ChangeMaterial(int materialIndex)
    {
        Adverts.Interstitial();
        foreach (var slot in (string[])[Material.TextureName, "_DetailAlbedoMap", "_EmissionMap"])
            materials.SetTexture(slot, Textures[materialIndex]);
    }

    protected override void OnEnable() => playerRenderer = Owner.Find<MeshView>();
}
