/*
 * Builds the shop page on which the player leafs through weapons, buys them and equips one. Build
 * fills a vehicleSelection component with lists that run in parallel: entry i of the models, stat
 * panels, buy buttons, prices and names belongs to the gun at index i of Weapons.Guns. The arrows,
 * buttons and thumbnails then call that component, and its count decides which thumbnail is lit.
 */
using Ombrel.Content.Art.Items;
using Ombrel.Game.Shell.Showrooms;

namespace Ombrel.Content.Shell.Showrooms;

/// <summary>The weapon carousel's page.</summary>
internal static class WeaponCarousel
{
    /// <summary>
    /// Rows pair with Weapons.Guns by position alone, so adding or moving a gun means doing the
    /// same here. The ratings are divided by ten for the panel: a Power of 5 is passed on as 0.5.
    /// </summary>
    private static readonly (int Price, int Power, int Rate, int Reach)[] Table =
        [(0, 3, 5, 4), (200, 5, 6, 8), (400, 8, 3, 3), (700, 7, 7, 7), (1200, 6, 10, 6), (2000, 10, 2, 10)];

    private static readonly Picture[] Pictures = [.. Weapons.Guns.Select(gun => Portraits.Whole(() => gun.Build().Root, yaw: 65))];

    public static SceneObject Build(Stage stage, Action back)
    {
        var equip = Ui.Button("EQUIP").Primary().Wide(236).WithIcon(Icons.Check);
        var name = Ui.Text("", 28).Wide(236);
        var carousel = new vehicleSelection
        {
            Players = [.. Weapons.Guns.Select(Model)],
            Stats = [.. Table.Select(gun =>
                ShowroomScreen.Stats(("Power", gun.Power / 10f), ("Rate", gun.Rate / 10f), ("Reach", gun.Reach / 10f)))],
            PurchaseBox = [.. Table.Select(_ => Ui.Button("BUY").Pays().Primary().Colored(Palette.Leaf).Wide(236).WithIcon(Icons.Coin).Hidden())],
            Prices = [.. Table.Select(gun => gun.Price)],
            GunsNames = [.. Weapons.Guns.Select(gun => gun.Name.ToUpperInvariant())],
            GunNAME = name.Get<Label>(),
            coin = Hud.Pill(Icons.Coin).As(out var price).FindBelow<Label>()!,
            play = equip,
            Play1 = equip,
            Left = ShowroomScreen.Arrow(right: false),
            Right = ShowroomScreen.Arrow(right: true),
            Nomoney = Wares.LowCash(),
            MainMenu = Ui.Layer("Carousel"),
        };
        carousel.Left.Does(carousel.LeftCLick);
        carousel.Right.Does(carousel.RightClick);
        equip.Does(carousel.PlayClick, back, carousel.MainMenu.Show);
        // Each pass of the loop has its own i, so each button goes on buying its own gun after the
        // loop has ended.
        foreach (var (i, buy) in carousel.PurchaseBox.Index()) buy.Does(() => ShowroomScreen.Ringing(() => carousel.PurchaseCar(i)));

        var thumbnails = carousel.GunsNames.Select((gun, i) =>
            Ui.Thumbnail(gun, Pictures[i], 96, () => carousel.GetCount(i)).LitWhile(_ => carousel.count == i));
        return carousel.MainMenu.Add(carousel, stage.Presenting(carousel.Players), Ui.Page("WEAPONS", back,
            carousel.Left, carousel.Right,
            Ui.Row(thumbnails).Spaced(10).Backed(Faces.Glass, 22, 14).Pin(Anchor.Bottom, 0, 14),
            Ui.Panel([name, .. carousel.Stats, price, .. carousel.PurchaseBox, equip]).Pin(Anchor.Right, Ui.Margin, 20),
            Hud.TopRight(Hud.Stored(Icons.Coin, Keys.Cash)), carousel.Nomoney));
    }

    private static SceneObject Model(GunDesign gun)
    {
        var held = gun.Build().Root.At(0, -0.1f, -gun.Muzzle.Z * 0.3f);
        // The power below one shrinks long guns less than in proportion, so they still look
        // longer. A muzzle at 0.7 gives a scale of 1.9, one at 1.7 about 1.17.
        var model = Stage.Turning(new SceneObject(gun.Name, held).At(0, 1.1f, 0).Scaled(1.9f / MathF.Pow(gun.Muzzle.Z + 0.3f, 0.7f)))
            .Hidden();
        // Each showing starts from the same angle, however far the model had turned before.
        return model.Add(new WhenShown(() => model.Turned(50)));
    }
}
