using Ombrel.Content.Art.Figures;
using Ombrel.Content.Art.Items;
using Ombrel.Content.Services;
using Ombrel.Content.Sidemodes.Wolf;
using Ombrel.Game.Shell.Ui;

namespace Ombrel.Content.Shell.Showrooms;

/// <summary>A hall with a card for each of its rooms.</summary>
public static class CollectionScene
{
    /// <summary>A room builds its page from the stage and the way back to the cards.</summary>
    private sealed record Room(string Name, Color Color, Picture Picture, Func<Stage, Action, SceneObject> Page);

    private static readonly Room[] Rooms =
    [
        new("ANIMALS", Palette.Leaf, Portraits.Face(Fighters.Lion), AnimalShowroom.Build),
        new("WEAPONS", Palette.Coral, Portraits.Whole(() => Weapons.Guns[0].Build().Root, yaw: 65), WeaponCarousel.Build),
        new("OUTFITTER", Palette.Sky, Wardrobe.CapPictures[1].Picture, Outfitter.Build),
        new("DRESS UP", Palette.Candy, Wardrobe.MaskPictures[1].Picture, DressingRoom.Build),
        new("PARTY", Palette.Grape, Portraits.Face(Heroes.Gorilla), PartyRoom.Build),
        new("WOLF HUNT", Palette.Pine, Portraits.Face(Wolves.Skins[0]), HuntGrid.Build),
    ];

    public static SceneObject Build()
    {
        var (stage, loader, cards) = (new Stage(), new LoadExample(), Ui.Row());
        var host = Portraits.Staged(Heroes.Ombrel.Create(StateGraph.Of(ActingClips.Dance)), Heroes.Ombrel, 2.1f);
        var hall = Ui.Page("COLLECTION", () => loader.LoadExampleLevel(WayBack()),
            cards.Pin(Anchor.Bottom, 0, 20).SlidesIn(0, -100), stage.Presenting(host));
        SceneObject[] pages = [hall, .. Rooms.Select(_ => Ui.Layer("Room").Hidden())];
        foreach (var (i, room) in Rooms.Index())
        {
            pages[i + 1].Add(room.Page(stage, () => pages.ShowOnly(0)));
            cards.Add(Ui.Card(room.Name, room.Picture, room.Color, 176, 178, () => pages.ShowOnly(i + 1)));
        }

        return new("Collection", ServiceObjects.Offers(), stage.Root, Ui.Screen([.. pages, loader]), Tunes.Player(Tunes.Menu),
            ServiceObjects.NetworkCheck());
    }

    /// <summary>The hero picker opens the hall on the way to a mode, which must not be forgotten on the way back.</summary>
    private static string WayBack() =>
        Runtime.Current.Scenes.PreviousName == SceneNames.HeroPicker ? SceneNames.HeroPicker : SceneNames.MainMenu;
}
