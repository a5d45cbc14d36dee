/*
 * Puts together the garage, where a bike is looked at, bought and taken to the road. Build makes
 * the stage first, then MainMenu and BikeSelects, which hold the menu's and the shop's state, and
 * last the page whose buttons call them. A bike is known throughout by its position in
 * Motorbikes.All, so models, thumbnails, locks, names and top speeds have to keep that one order.
 * Ride ends the visit by writing the choice to the store and loading the highway scene.
 */
using Ombrel.Content.Art.Vehicles;
using Ombrel.Content.Shell.Showrooms;
using Ombrel.Game.Bikes.Endless;
using Ombrel.Game.Services.Settings;

namespace Ombrel.Content.Bikes.Endless;

/// <summary>The highway's garage: a shelf of bikes to buy, and a door onto the road.</summary>
public static class GarageScene
{
    private const string StoreName = "ombrel";

    /// <summary>
    /// Static, so the portraits are asked for once and shared by later builds of the garage. A
    /// picture's position is its bike's id.
    /// </summary>
    private static readonly Picture[] Thumbnails = [.. Motorbikes.All.Select(bike => Portraits.Whole(() => bike.Build().Root, 60, 1.2f))];

    public static SceneObject Build()
    {
        var stage = new Stage();
        stage.Lamps.Color = Palette.Orange;
        stage.Camera.At(0, 1.9f, 7).Turned(8.5f, 180, 0);
        var coins = Hud.Pill(Icons.Coin).Link(out Label balance);
        var menu = new MainMenu { totalCoins = balance, startingScore = 250, shopWindow = Ui.Layer("Short of coins").Hidden() };
        // selectionIcons starts as empty slots and the locks as loose icons; Shelf fills the
        // former and hangs the latter on the thumbnails, so it must run before the shop is used.
        var shop = new BikeSelects
        {
            mainMenu = menu,
            bikes = [.. Motorbikes.All.Select(Exhibit)],
            bikePrices = BikeShowroom.Prices,
            spawnPoint = stage.Spot.Turned(50),
            selectionIcons = new SceneObject[Thumbnails.Length],
            locks = [.. Thumbnails.Select(_ => Ui.Icon(Icons.Lock, 34).Pin(Anchor.BottomRight, 2, 4))],
            buyButton = Ui.Panel(Ui.Text("", 28).Wide(220).Tinted(Palette.Sun).Link(out Label price)).Pin(Anchor.Left, 40, 20),
            currentBikePrice = price,
        };
        // Added after the initializer, because its handler needs the finished shop. Note that
        // shop.buyButton is the whole panel, price and button together.
        shop.buyButton.Add(Ui.Button("BUY", shop.BuyCurrentBike).Pays().Wide(220).Colored(Palette.Leaf).WithIcon(Icons.Coin));
        menu.shopWindow.Add(Ui.Dialog("NOT ENOUGH COINS",
            Ui.Prize(Ui.Icon(Icons.Coins, 110)),
            Ui.Paragraph("Every car that you pass closely on the highway pays coins.", 400, size: 22),
            Ui.Button("OK", () => menu.SetFalse(menu.shopWindow)).Primary()).Closable(menu.shopWindow.Hide));

        // Declared before it is assigned because the dialog's own callback hides it; by the time a
        // player can press anything, the variable is set.
        SceneObject? leaving = null;
        leaving = Dialogs.Leaving(menu.Exit, () => leaving!.Hide()).Hidden();

        return new("Garage", stage.Root, new SceneObject("Menu", menu, shop), Tunes.Player(Tunes.Highway), Ui.Screen(
            Ui.Page("GARAGE", Game.Shell.Menu.MainMenuHandler.Return,
                Hud.TopRight(coins), Shelf(shop), shop.buyButton, Particulars(shop),
                Ui.Button("RIDE", () => Ride(menu)).Wide(240).Primary().WithIcon(Icons.Play).Pin(Anchor.BottomRight, 40, 150),
                Ui.IconButton("QUIT", Icons.Power, leaving.Show).Colored(Palette.Coral).Pin(Anchor.TopRight, Ui.Margin, 90),
                WebButtons(menu).Pin(Anchor.BottomLeft, 40, 150)),
            menu.shopWindow, leaving));
    }

    /// <summary>Each is there only if the settings name its site.</summary>
    private static SceneObject WebButtons(MainMenu menu) => Ui.Row(
        Deployment.Current.Links.Store is null ? null : Ui.Button("RATE", () => menu.OpenAPP(StoreName)).Wide(130),
        Deployment.Current.Links.Developer is null ? null : Ui.Button("MORE", () => menu.OpenDeveloper(StoreName)).Wide(130));

    /// <summary>
    /// Returns a recipe and not a model: the bike is built only when the template is called, and
    /// afresh at each call.
    /// </summary>
    private static Template Exhibit(BikeDesign bike) => () => Stage.Turning(bike.Build().Root).Scaled(1.25f).Tagged(Tags.Player);

    private static SceneObject Shelf(BikeSelects shop) => Ui.Row(Thumbnails.Select((picture, id) =>
    {
        var button = Ui.Thumbnail($"BIKE {id + 1}", picture, 104, () => shop.SelectBike(id));
        // The selection icon is found by position, as the thumbnail's first child, and is taken
        // before the lock is added to the same button.
        shop.selectionIcons[id] = button.Children[0];
        return button.Add(shop.locks[id]);
    })).Spaced(12).Pin(Anchor.Bottom, 0, 22);

    /// <summary>
    /// Name and speed are read from shop.currentID whenever the readout runs, so a new selection
    /// needs no call to here. Bike 0 shows 96 km/h, bike 4 shows 108.
    /// </summary>
    private static SceneObject Particulars(BikeSelects shop) => Ui.Panel(
        Ui.Text("", 28).Wide(220).Link(out Label name),
        Ui.Paragraph("", 220, 1).Link(out Label speed),
        new Readout(_ =>
        {
            name.Text = Motorbikes.All[shop.currentID].Name;
            speed.Set($"Top speed {HighwayBike.TopSpeed(shop.currentID)} km/h");
        })).Pin(Anchor.Right, 40, 20);

    /// <summary>Takes the garage's bike to the highest level reached.</summary>
    private static void Ride(MainMenu menu)
    {
        // The store carries the choice across the change of scene, so mode, bike and level are
        // written before LoadLevel.
        var store = menu.Runtime.Store;
        store.SetInt(Keys.Mode, Modes.Highway);
        store.SetInt(Keys.DirtSelection, store.GetIndex(HighwayKeys.CurrentBike, Motorbikes.All.Count));
        store.SetInt(Keys.EndlessLevel, store.GetIndex(Keys.EndlessLevelLock, HighwayKeys.LevelCount));
        menu.LoadLevel(SceneNames.Highway);
    }
}
