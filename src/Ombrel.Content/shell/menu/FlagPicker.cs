/*
 * Builds the flag dialog: a hidden, closable grid of buttons, four to a row. The cloth pictures
 * and the buttons both follow Flags.Names, so one index ties together a flag's picture, its
 * button, the call to FlagPanelSelection and the number stored under Keys.FlagSelection.
 */
using Ombrel.Content.Art.Items;

namespace Ombrel.Content.Shell.Menu;

/// <summary>The dialog in which the player's flag is chosen.</summary>
public static class FlagPicker
{
    /// <summary>Each flag's cloth, seen flat.</summary>
    public static readonly IReadOnlyList<Texture> Cloths =
    [
        .. Flags.Names.Select((_, i) => Texture.Still(270, 180, new Shot(() => new("Cloth", new MeshView(Flags.Cloth(i), Material.Unlit)))
        {
            Yaw = 90,
            Pitch = 0,
            FieldOfView = 4,
            Zoom = 1.06f,
        })),
    ];

    /// <summary>
    /// Expects the stored selection to be a position in Flags.Names: with 2 stored, the third
    /// button is lit.
    /// </summary>
    internal static SceneObject Build()
    {
        var flags = Flags.Names.Select((name, i) =>
            Ui.Pressable(name.ToUpperInvariant(), Faces.Button(Palette.Cobalt), 168, 150, () => Hub.Menu.FlagPanelSelection(i)).Add(
                Ui.Backdrop(Faces.Button(Palette.Sun)).Hidden(),
                Ui.Picture(Cloths[i], 138, 92).Pin(Anchor.Top, 0, 14),
                Ui.Text(name, 20).Wide(150).Pin(Anchor.Bottom, 0, 14)).LitWhile(game => game.Store.GetInt(Keys.FlagSelection) == i));
        var dialog = Ui.Dialog("YOUR FLAG", Ui.Grid(4, flags));
        return dialog.Closable(dialog.Hide).Hidden();
    }
}
