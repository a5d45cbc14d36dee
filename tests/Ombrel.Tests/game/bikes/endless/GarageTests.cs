/*
 * Checks the garage through its buttons, keys and stored numbers: buying a bike, quitting, and the
 * coins it hands out.
 */
using Ombrel.Game;
using Ombrel.Game.Bikes.Endless;

namespace Ombrel.Tests.Game.Bikes.Endless;

public sealed class GarageTests
{
    [Theory]
    [InlineData(399, false)]
    [InlineData(400, true)]
    public void A_bike_is_sold_only_for_its_full_price(int cash, bool sold)
    {
        using var game = Driver.At(SceneNames.Garage);
        game.Store.SetInt(Keys.Cash, cash);

        game.Click("BIKE 3").Click("BUY").Frames(2);

        // Button labels count from 1 and ownership keys from 0, so BIKE 3 is OwnsBike(2). Its
        // price of 400 is tested at 399 and 400.
        Assert.Equal(sold, game.Store.IsOn(HighwayKeys.OwnsBike(2)));
        Assert.Equal(sold ? 0 : cash, game.Store.GetInt(Keys.Cash));
        Assert.Equal(!sold, game.Sees("NOT ENOUGH COINS"));
    }

    [Fact]
    public void Quitting_from_the_garage_asks_first()
    {
        using var game = Driver.At(SceneNames.Garage);

        Assert.False(game.Click("QUIT").Click("NO").Runtime.WantsToQuit);
        Assert.True(game.Click("QUIT").Click("YES").Runtime.WantsToQuit);
    }

    [Theory]
    [InlineData(false, 250)]
    [InlineData(true, 10000)]
    public void The_welcome_coins_come_once_and_the_cheat_keys_are_for_developers(bool developer, int cash)
    {
        using var game = Driver.At(SceneNames.Garage, settings: new() { Developer = developer });

        // Opening the garage a second time would pay the welcome coins again if they were not
        // given once: 500 instead of 250.
        game.Open(SceneNames.Garage).Press(Key.H).Press(Key.E);

        Assert.Equal(cash, game.Store.GetInt(Keys.Cash));
    }
}
