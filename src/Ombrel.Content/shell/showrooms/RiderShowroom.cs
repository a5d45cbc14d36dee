/*
 * Builds the page on which riders are shown, bought and selected. Build makes a ShowroomScreen for
 * the controls and a hidden model per rider, and gives both to a pelko_Spider_Selection along with
 * the stage's lamps and camera. Then screen.Page connects thumbnails, arrows and buying to it.
 * Models, prices, thumbnails and glows are matched by their position in Riders.All.
 */
using Ombrel.Content.Art.Figures;
using Ombrel.Game.Shell.Showrooms;
using Ombrel.Game.Shell.Ui;

namespace Ombrel.Content.Shell.Showrooms;

/// <summary>The superhero showroom's page.</summary>
internal static class RiderShowroom
{
    private static readonly int[] Prices = [0, 200, 300, 500, 800, 1200, 1800, 2500];
    private static readonly (string, Picture)[] Thumbnails = [.. Riders.All.Select(rider => (rider.Name, Portraits.Face(rider)))];

    /// <summary>The colour in which the hall's lamps greet each rider.</summary>
    private static readonly Texture[] Glows = Array.ConvertAll(
        [Palette.Sun, Palette.Lime, Palette.Aqua, Palette.Orange, Palette.Candy, Palette.Mint, Palette.Grape.Lighter(.4), Palette.Sky],
        Wares.PlainTexture);

    private static readonly Sound[] Greetings =
        Array.ConvertAll(["Pick me!", "Ready!", "Let's ride!", "Hello!", "Woohoo!", "Hop on!"], line => Babble.Say(line, Babble.Bright));

    /// <summary>
    /// Shared out in turn by i % 4: riders 0 and 4 wave, 1 and 5 dance.
    /// </summary>
    private static readonly Clip[] Acts = [ActingClips.Wave, ActingClips.Dance, ActingClips.Cheer, ActingClips.Talk];

    public static SceneObject Build(Stage stage, Action selected, Action back)
    {
        var screen = new ShowroomScreen(Thumbnails, stripWidth: 620);
        SceneObject[] models = [.. Riders.All.Select(Model)];
        var place = new SceneObject("Place").Turned(-35);
        var showroom = new pelko_Spider_Selection
        {
            SpiderModel = models,
            BikeHover = screen.Hovers,
            BikesPrice = Prices,
            BikeBuy = screen.Buy,
            BikeLock = screen.Lock,
            BikeSelect = screen.Select,
            LowCashText = screen.LowCash,
            cash = screen.Cash,
            BikeCashRequired = screen.Price,
            Scrol = screen.Strip,
            Ani = [.. models.Select((_, i) => StateGraph.Of(Acts[i % Acts.Length]))],
            DriverMaterial = stage.Lamps,
            DriverTex = Glows,
            position = place,
            ShowRoom = stage.Root,
            MainCam = stage.Camera,
        };
        // Car_Selected is listed ahead of the caller's action, so that the showroom deals with the
        // choice before the caller moves on.
        screen.Select.Does(showroom.Car_Selected, selected);
        // The place marker and the models go into one group, which Presenting shows and hides with
        // the page.
        return screen.Page("YOUR RIDER", showroom, back, []).Add(stage.Presenting([place, .. models]));
    }

    private static SceneObject Model(BipedModel rider) =>
        Stage.Turning(rider.Create().Root.Scaled(1.2f)).Add(new SoundSource { Volume = 0.6f }, new Random_Voice { clip = Greetings })
            .Hidden();
}
