/*
 * Builds the page on which animals are viewed, bought and chosen. ShowroomScreen supplies the
 * common controls, and pelko_Animal_Selection gets them together with the models and prices.
 * Models, thumbnails and prices are all matched by position.
 */
using Ombrel.Content.Art.Figures;
using Ombrel.Game.Shell.Showrooms;

namespace Ombrel.Content.Shell.Showrooms;

/// <summary>The animal showroom's page.</summary>
internal static class AnimalShowroom
{
    /// <summary>
    /// One price for each entry of Animals, prey first and then fighters. A new animal needs a
    /// price at the same place.
    /// </summary>
    private static readonly int[] Prices = [0, 200, 300, 450, 700, 1000, 1500, 2000];
    private static readonly QuadrupedModel[] Animals = [.. Prey.All, .. Fighters.All];
    private static readonly (string, Picture)[] Thumbnails = [.. Animals.Select(animal => (animal.Name, Portraits.Face(animal)))];

    public static SceneObject Build(Stage stage, Action back)
    {
        var screen = new ShowroomScreen(Thumbnails, stripWidth: 620);
        var showroom = new pelko_Animal_Selection
        {
            AnimalModel = [.. Animals.Select(Model)],
            AnimalHover = screen.Hovers,
            AnimalPrice = Prices,
            AnimalSelect = screen.Select,
            BikeBuy = screen.Buy,
            BikeLock = screen.Lock,
            LowCashText = screen.LowCash,
            cash = screen.Cash,
            BikeCashRequired = screen.Price,
            Scrol = screen.Strip,
        };
        // The selection is handled before the page is left.
        screen.Select.Does(showroom.Car_Selected, back);
        return screen.Page("ANIMALS", showroom, back, []).Add(stage.Presenting(showroom.AnimalModel));
    }

    private static SceneObject Model(QuadrupedModel animal)
    {
        // Starts hidden, and faces the same way again each time it is shown, however far it had
        // turned before.
        var model = Stage.Turning(Portraits.Staged(animal.Create(), animal, 1.45f)).Hidden();
        return model.Add(new WhenShown(() => model.Turned(-50)));
    }
}
