/*
 * Derives one offset from the running time and gives it to both materials, so they scroll in step;
 * at the default speed, second 4 gives (0, 2).
 */
namespace Ombrel.Game.Shell.Ui;

/// <summary>Scrolls the textures of two materials.</summary>
public sealed class Move : Behaviour
{
    public const string DetailTexture = "_DetailAlbedoMap";

    public required Material new1;
    public required Material new2;
    public float scrollSpeed = 0.5f;

    protected override void OnFrame()
    {
        var offset = new Vector2(0, Time.Now * scrollSpeed);
        new1.TextureOffset = new2.TextureOffset = offset;
        // The detail map is given its offset separately from the TextureOffset set above.
        new1.SetTextureOffset(DetailTexture, offset);
    }
}
