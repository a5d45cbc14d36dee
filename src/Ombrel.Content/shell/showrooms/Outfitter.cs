/*
 * Builds the shop page, where the first hero tries on glasses and caps. Each Shelf owns one page
 * of thumbnails with its buy and free buttons; CharacterCustomization receives the parts of both
 * shelves and does the choosing and selling. The shelves are made before the shop, because it
 * takes their controls, and wired after it, because their handlers call it.
 */
using Ombrel.Game.Shell.Showrooms;

namespace Ombrel.Content.Shell.Showrooms;

/// <summary>The caps and glasses shop's page. It sells for the tokens that wild animals leave.</summary>
internal static class Outfitter
{
    /// <summary>
    /// Used for both shelves: item i costs Prices[i]. Wire reads an entry for each button, so a
    /// shelf with more than six items would throw there.
    /// </summary>
    private static readonly int[] Prices = [20, 40, 60, 100, 150, 250];

    public static SceneObject Build(Stage stage, Action back)
    {
        var hero = Wardrobe.Fitting(0, out var model);
        // Entry 0, the bare head, is dropped from pictures and worn objects alike, so that button
        // i, object i and price i belong together.
        var (glasses, caps) = (new Shelf(Wardrobe.GlassesPictures[1..]), new Shelf(Wardrobe.CapPictures[1..]));
        var shop = new CharacterCustomization
        {
            _glasses = glasses.Page,
            _caps = caps.Page,
            glassesButton = Ui.Tab("GLASSES", Icons.Glasses).Wide(160),
            capButton = Ui.Tab("CAPS", Icons.Cap).Wide(160),
            totalGlassesButtons = glasses.Buttons,
            totalCapsButtons = caps.Buttons,
            totalGlassesObjects = Wardrobe.GlassesOn(hero)[1..],
            totalCapsObjects = Wardrobe.CapsOn(hero)[1..],
            buyGlassesButton = glasses.Buy,
            buyCapsButton = caps.Buy,
            Tryforfreeglasses = glasses.Free,
            Tryforfreecaps = caps.Free,
            glassesprice = Prices,
            capsprice = Prices,
            buttonSound = new(Sounds.Pop),
            congratSound = new(Sounds.Purchase),
            notenoughMoney = new(Sounds.Denied),
        };
        glasses.Wire(CharacterCustomization.GlassesKey, shop.Apply_Glasses, () => shop.selectedGlasses,
            shop.Buy_Glasses, shop.Glasses_ForFree);
        caps.Wire(CharacterCustomization.CapKey, shop.Apply_Caps, () => shop.selectedCaps, shop.Buy_Caps, shop.Caps_ForFree);
        var tabs = Ui.Row(
            shop.glassesButton.Does(shop.Glasses_Panel).LitWhile(_ => glasses.Page.IsShown),
            shop.capButton.Does(glasses.Page.Hide, shop.Caps_Panel).LitWhile(_ => caps.Page.IsShown)).Spaced(8);
        // Fitting returns the model hidden, and Presenting shows just the group round it, so
        // without this the turntable would stay empty.
        model.Show();
        // Both shelf pages start hidden; WhenShown calls Glasses_Panel as the page appears, so
        // that it opens on the glasses.
        return Ui.Page("OUTFITTER", back,
            Ui.Panel(tabs, glasses.Page, caps.Page).Pin(Anchor.Right, Ui.Margin, -20).SlidesIn(120, 0),
            Hud.TopRight(Hud.Stored(Icons.Token, Keys.Coins)),
            Ui.Toast("Wild animals in the city leave tokens", Icons.Token).Pin(Anchor.Bottom, -60, 24),
            shop, shop.buttonSound, shop.congratSound, shop.notenoughMoney, new WhenShown(shop.Glasses_Panel), stage.Presenting(model));
    }

    private sealed class Shelf
    {
        public readonly SceneObject Buy = Ui.Button("BUY").Pays().Primary().Colored(Palette.Leaf).WithIcon(Icons.Token);
        public readonly SceneObject Free = Ui.Button("FREE").ForAd();
        public readonly SceneObject[] Buttons;
        public readonly SceneObject Page;

        public Shelf(IEnumerable<(string Name, Picture Picture)> items)
        {
            Buttons = [.. items.Select(item => Ui.Thumbnail(item.Name, item.Picture, 100))];
            Page = Ui.Column(Ui.Grid(3, Buttons), Ui.Box(1, 1), Buy, Free).Hidden();
        }

        public void Wire(string key, Action<int> tryOn, Func<int> selected, Action buy, Action free)
        {
            Buy.Does(buy);
            Free.Does(free);
            foreach (var (i, button) in Buttons.Index())
            {
                // The store key ends in the shelf's index, one below the Wardrobe number: the item
                // at i = 2 is number 3 there, costs 60, and shows its tag while its stored value
                // is 0.
                var (owned, price) = (key + i, Ui.Tag($"{Prices[i]}", Palette.Candy).Astride(Anchor.Bottom, 0, 6));
                button.Does(() => tryOn(i)).LitWhile(_ => selected() == i)
                    .Add(price, new Readout(game => price.IsShown = game.Store.GetInt(owned) == 0));
            }
        }
    }
}
