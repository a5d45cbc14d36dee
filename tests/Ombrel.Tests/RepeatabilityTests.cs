/*
 * Plays a scene twice with equally seeded monkeys and compares the names and exact positions of
 * all objects in tree order, so a changed order fails as well.
 */
using Ombrel.Game;

namespace Ombrel.Tests;

public sealed class RepeatabilityTests
{
    [Theory]
    [InlineData(SceneNames.OpenWorld)]
    [InlineData(SceneNames.Stunts)]
    [InlineData(SceneNames.PoliceChase)]
    public void The_same_seed_and_inputs_put_everything_in_the_same_place_twice(string scene)
    {
        Assert.Equal(Play(), Play());

        List<(string, Vector3)> Play()
        {
            // Disposed before the second run starts with a new driver.
            using var game = Driver.At(scene);
            new Monkey(game, seed: 5).Visit(scene, 20);
            return [.. game.Runtime.Scenes.Roots.SelectMany(root => root.Tree()).Select(item => (item.Name, item.Position))];
        }
    }
}
