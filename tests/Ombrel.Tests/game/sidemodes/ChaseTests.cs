/*
 * Covers the police chase: its car shop, the payment after a wreck and the damage between touching
 * cars. The first two tests run the real scene from a prepared store, while the last builds two
 * cars in an empty scene so that nothing else can hurt them.
 */
using Ombrel.Game;
using Ombrel.Game.Sidemodes.Chase;

namespace Ombrel.Tests.Game.Sidemodes;

public sealed class ChaseTests
{
    [Theory]
    [InlineData(4499, 4499, false)]
    [InlineData(4500, 0, true)]
    public void The_shop_wraps_round_and_sells_a_car_only_for_its_full_price(int money, int left, bool owned)
    {
        using var game = Driver.At(SceneNames.PoliceChase, store => store.SetInt(Keys.Money, money));

        // A steps back from the first car and so reaches the last one, the Comet, priced at 4500.
        game.Click("START").Press(Key.A).Press(Key.Enter);

        Assert.Equal((left, owned, owned), (game.Store.GetInt(Keys.Money), game.Store.GetInt("Comet") == 1, game.Sees("GO!")));
    }

    [Fact]
    public void A_wreck_pays_the_score_once_even_when_the_player_leaves_before_the_result()
    {
        using var game = Driver.At(SceneNames.PoliceChase).Click("START").Click("SELECT").Seconds(1.5f);
        var run = game.Get<TolmGameController>();

        run.ChangeScore(40);
        run.ChangeHealth(-99);
        // The second blow hits a car already wrecked and must not add a second payment. Space then
        // leaves before the result is shown, and the score must be in the store all the same.
        run.ChangeHealth(-99);
        var score = run.score;
        game.Seconds(1).Require(run.score == score).Press(Key.Space).Require(run.IsDestroyed);

        Assert.Equal((score, score), (game.Store.GetInt(Keys.Money), game.Store.GetInt("PoliceChaseHighScore")));
    }

    [Fact]
    public void Touching_cars_hurt_each_other_once_for_each_cool_down()
    {
        // Zero speeds keep the cars overlapping for the whole three seconds. The second car deals
        // 3 damage, which is why the first ends with less health.
        TolmCar[] cars =
        [
            new() { speed = 0, speedVariation = 0, rotateSpeed = 0 },
            new() { speed = 0, speedVariation = 0, rotateSpeed = 0, damage = 3 },
        ];
        using var game = Driver.With(() => new("Pile-up", cars.Select(car =>
            new SceneObject("Car", car, new Body { Kinematic = true }, new BoxCollider(), new BoxCollider { IsTrigger = true }))));

        game.Seconds(3);

        Assert.Equal([4, 8], cars.Select(car => car.health));
    }
}
