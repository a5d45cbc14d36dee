/*
 * Rearranges small object trees from creation callbacks, or after an object is destroyed, and
 * checks that the engine still starts and ends each object involved. Probes write lines such as
 * "camera create" into the shared diary, which the tests read back along with the probes' own
 * state. xUnit builds a new instance for each test, so diary and driver start fresh.
 */
namespace Ombrel.Tests.Engine.Scenes;

/// <summary>Callbacks that rearrange the tree while the engine is walking it.</summary>
public sealed class ReentryTests : IDisposable
{
    private readonly List<string> diary = [];
    private readonly Driver game = Driver.With(() => new("Empty"));

    private SceneDirector Scenes => game.Runtime.Scenes;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_child_that_its_starting_parent_sets_free_starts_too()
    {
        var camera = Probed("camera");

        Scenes.Place(new("Car", new Probe("car", diary) { WhenCreated = () => camera.SetParent(null) }, camera));

        Assert.Single(diary, "camera create");
        Assert.True(camera.Get<Probe>().IsRunning);
    }

    [Fact]
    public void No_child_is_passed_over_when_one_sends_its_elder_siblings_away()
    {
        // With a and b gone, c moves from index 2 to 0, so a walk that simply went on to index 3
        // would miss d and e.
        SceneObject[] elders = [Probed("a"), Probed("b")];
        var mover = new Probe("c", diary) { WhenCreated = () => Array.ForEach(elders, elder => elder.SetParent(null)) };

        Scenes.Place(new("Family", [.. elders, new SceneObject("c", mover), Probed("d"), Probed("e")]));

        Assert.Equal(5, game.All<Probe>().Count());
    }

    [Fact]
    public void What_is_put_below_a_destroyed_object_ends_with_it()
    {
        var (wreck, late) = (Scenes.Place(new("Wreck")), Scenes.Place(Probed("late")));
        wreck.Destroy();
        game.Frames();

        late.SetParent(wreck);
        game.Frames();

        Assert.Contains("late destroy", diary);
    }

    private SceneObject Probed(string name) => new(name, new Probe(name, diary));
}
