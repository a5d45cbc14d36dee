/*
 * Builds the bike page, which the main menu and the missions both use. ShowroomScreen supplies the
 * common controls, pelko_Robot_Selection works them, and the stage shows the stand and three
 * flags. The caller decides through its select and back actions what follows a choice or a return.
 * Bikes, prices, marks and thumbnails are matched by position, so a new bike needs an entry in
 * each list.
 */
using Ombrel.Content.Art.Vehicles;
using Ombrel.Content.Services;
using Ombrel.Content.Shell.Menu;
using Ombrel.Game.Services.Ads.Offers;
using Ombrel.Game.Shell.Showrooms;

namespace Ombrel.Content.Shell.Showrooms;

/// <summary>The bike showroom's page, for the main menu and for the missions.</summary>
public static class BikeShowroom
{
    public static readonly int[] Prices = [0, 250, 400, 600, 900, 1300, 1800, 2500, 3500, 5000];

    /// <summary>Each bike's marks out of ten, in the eyes of the showroom.</summary>
    private static readonly (int Style, int Noise, int Rarity)[] Marks =
        [(4, 5, 1), (6, 2, 2), (6, 4, 3), (5, 7, 4), (8, 9, 5), (8, 8, 6), (7, 5, 7), (7, 10, 8), (9, 6, 9), (10, 3, 10)];

    private static readonly (string, Picture)[] Thumbnails =
        [.. Motorbikes.All.Select(bike => (bike.Name, Portraits.Whole(() => bike.Build().Root, yaw: 60)))];

    /// <summary>
    /// One material for each cloth, in the picker's order. They are two-sided because the banner is
    /// a single flat sheet that would otherwise vanish from behind.
    /// </summary>
    private static readonly Material[] FlagMaterials =
        [.. FlagPicker.Cloths.Select(cloth => new Material { Texture = cloth, TwoSided = true, Shading = Shading.Unlit }.Share())];

    /// <summary>
    /// Two triangles make up the sheet: corners 0, 1, 2 and corners 0, 2, 3. All three flags share
    /// this mesh.
    /// </summary>
    private static readonly Mesh Banner = new(() => new(
        [Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)], [0, 1, 2, 0, 2, 3]));

    /// <summary>
    /// The page hides itself on the way back. The stage's root is shown with it the first time; hiding that is the caller's part.
    /// </summary>
    /// <param name="offerWaits">Whether the unlock offer first counts down on its loading panel, as it does in the menu.</param>
    public static SceneObject Build(Stage stage, SceneObject loading, Action<pelko_Robot_Selection> select, Action back,
        bool offerWaits = false)
    {
        var screen = new ShowroomScreen(Thumbnails, stripWidth: 1080);
        var stand = new SceneObject("Stand").Turned(40);
        SceneObject[] flags = [Flag(-2.2f, -4.6f), Flag(3.6f, -4.6f), Flag(5.4f, -3.4f)];
        // The bikes are given as templates, so each is built when its template is called and not
        // along with the page. The marks are divided by ten to fill bars from 0 to 1: a style of 4
        // gives 0.4.
        var showroom = new pelko_Robot_Selection
        {
            BikesModel = [.. Motorbikes.All.Select(bike => (Template)(() => Stage.Turning(bike.Build().Root.Scaled(1.3f))))],
            BikeHover = screen.Hovers,
            BikeSpecification =
                [.. Marks.Select(m => ShowroomScreen.Stats(("Style", m.Style / 10f), ("Roar", m.Noise / 10f), ("Rarity", m.Rarity / 10f)))],
            BikesPrice = Prices,
            BikeBuy = screen.Buy,
            BikeLock = screen.Lock,
            BikeSelect = screen.Select,
            BikeWatch = Ui.Button("UNLOCK").Wide(236).ForAd(),
            LowCashText = screen.LowCash,
            cash = screen.Cash,
            BikeCashRequired = screen.Price,
            Loading = loading,
            ShowRoom = stage.Root,
            MainCam = stage.Camera,
            bikepos = stand,
            Flag = flags,
            Flagmaterial = FlagMaterials,
        };
        screen.Select.Does(() => select(showroom));
        var page = screen.Page("YOUR BIKE", showroom, () => Leave(showroom, back), showroom.BikeSpecification, showroom.BikeWatch)
            .Add(stage.Presenting([stand, .. flags]));
        // Without the wait, UNLOCK goes straight to the video. With it, the button clears the text
        // and shows the loading panel, which has to be added to the page to be seen.
        if (!offerWaits) showroom.BikeWatch.Does(showroom.WatchVideoBtn);
        else
        {
            var wait = OfferPanels.Loading(new BikeWatchLoading(), Icons.Bike);
            showroom.BikeWatch.Does(showroom.textoff, wait.Show);
            page.Add(wait);
        }

        return page;
    }

    /// <summary>
    /// The showroom's own back comes first and the caller's action last, so by the time the caller
    /// shows something else this page is already hidden.
    /// </summary>
    private static void Leave(pelko_Robot_Selection showroom, Action back)
    {
        showroom.back();
        showroom.textoff();
        showroom.Owner.Hide();
        back();
    }

    /// <summary>
    /// The corner (0, 0) is at the top of the pole, and the cloth reaches 1.3 sideways and 0.87
    /// down from there, so (1, 1) lies at (-1.3, -0.87).
    /// </summary>
    private static Vertex Corner(float u, float v) => new(new(-1.3f * u, -0.87f * v, 0), Vector3.Forward, Color.White, new(u, v));

    /// <summary>
    /// The origin is near the top of the pole, not at its foot, so the height of 2.6 is where the
    /// cloth begins.
    /// </summary>
    private static SceneObject Flag(float x, float z) => new SceneObject("Flag", new MeshView(Banner),
        Prop.Of(m => m.Cylinder((0, -3.3, 0), (0, .05, 0), .03, Palette.Snow).Ball((0, .1, 0), .16, Palette.Sun)).Place()).At(x, 2.6f, z);
}
