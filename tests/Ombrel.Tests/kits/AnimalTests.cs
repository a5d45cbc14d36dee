/*
 * Checks path finding and animal behaviour on one shared sloping grid. An agent is sent to a goal
 * behind a wall, and an animal either kills a still player or flees, depending on the flag given
 * to Think. Both run in a small scene built for the test.
 */
using Ombrel.Content.Art.Figures;
using Ombrel.Content.Missions.Wildlife;
using Ombrel.Engine.Navigation;
using Ombrel.Kits.Animals;

namespace Ombrel.Tests.Kits;

public sealed class AnimalTests
{
    /// <summary>
    /// The ground rises by a tenth of X, so a goal at X 5 lies at height 0.5. Only places with Z
    /// below 40 may be walked, which is why a goal at Z 55 ends near 39.
    /// </summary>
    private readonly WalkGrid grid = new(Bounds.Around(default, new(120)), (x, _) => x / 10) { Allows = place => place.Z < 40 };

    [Theory]
    [InlineData(20, 20)]
    [InlineData(55, 39)]
    public void An_agent_walks_round_a_wall_to_its_goal_or_as_near_as_it_can(float goal, float reached)
    {
        var legs = new Navigator { Grid = grid, Speed = 8 };
        var wall = new SceneObject("Wall", new BoxCollider { Size = new(20, 10, 1) }).At(0, 0, 10);
        using var game = Driver.With(() => new("Field", wall, new SceneObject("Agent", legs)));

        legs.GoTo(new(5, 0, goal));
        game.Until(() => !legs.HasPath, 15, () => Assert.False(wall.Get<BoxCollider>().Bounds.Contains(legs.Owner.Position)));

        Assert.InRange(Vector3.Distance(legs.Owner.Position, new(5, 0.5f, reached)), 0, 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_fierce_animal_kills_a_player_who_stands_still_and_a_timid_one_keeps_away(bool isFierce)
    {
        var (player, body) = (new Vitality { IsPlayers = true, Full = 30 }, new AnimalBody(Fighters.Boar, grid));
        body.Think(isFierce);
        using var game = Driver.With(() => new("Field", new SceneObject("Player", player), body.Root.At(0, 0, -8)));

        game.Seconds(isFierce ? 10 : 3);

        // The animal starts 8 from the player, so more than 18 means it has run off rather than
        // held its distance.
        Assert.Equal((!isFierce, !isFierce), (player.IsAlive, body.Root.DistanceTo(player.Owner) > 18));
    }
}
