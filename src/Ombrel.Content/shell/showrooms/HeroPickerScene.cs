using Ombrel.Content.Services;
using Ombrel.Game.Shell.Showrooms;

namespace Ombrel.Content.Shell.Showrooms;

/// <summary>The last stop before the open world and the wolf hunt.</summary>
public static class HeroPickerScene
{
    public static SceneObject Build()
    {
        var collection = Ui.Button("COLLECTION", OpenCollection).Colored(Palette.Teal).Wide(256).WithIcon(Icons.Paw)
            .Pin(Anchor.BottomLeft, 28, 24);
        return new("HeroPicker", HeroPicker.Build(Play, picker => picker.Back(), collection), Tunes.Player(Tunes.Menu),
            ServiceObjects.NetworkCheck());
    }

    private static void Play(OmbrelSelection picker)
    {
        picker.Wardrobe.OnPress_Play();

        // The picker's own select always leads to the open world, so the wolf hunt goes without it.
        if (Runtime.Current.Store.GetInt(Keys.Mode) != Modes.Wolf) picker.Ombrel_Selected();
    }

    private static void OpenCollection()
    {
        OmbrelSelection.Ins!.Loading.Show();
        OmbrelSelection.Ins.Wardrobe.OnPress_Back();
    }
}
