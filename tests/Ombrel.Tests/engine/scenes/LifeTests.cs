/*
 * Pins down the life of scene objects: when callbacks come, how scenes load, what survives a load
 * and how poses behave. Probes write their callbacks into one diary shared by the test, and
 * comparing that list checks order as well as presence. Changes such as loads and destructions are
 * requested first and take effect when the driver runs frames. xUnit makes a new instance for each
 * test, so diary and game start fresh.
 */
using System.Runtime.CompilerServices;

namespace Ombrel.Tests.Engine.Scenes;

public sealed class LifeTests : IDisposable
{
    private readonly List<string> diary = [];
    private readonly Driver game = Driver.With(() => new("Empty"));

    private SceneDirector Scenes => game.Runtime.Scenes;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_component_is_created_when_its_object_first_becomes_active_even_if_it_is_disabled()
    {
        var tree = Scenes.Place(new SceneObject("A", new Probe("a", diary) { Enabled = false }, new SceneObject("B", new Probe("b", diary)))
            .Hidden());
        Assert.Empty(diary);

        tree.Show();
        tree.Hide();
        tree.Show();

        // The disabled probe is created but not enabled. The second showing enables the other
        // again without creating it twice.
        Assert.Equal(["a create", "b create", "b enable", "b disable", "b enable"], diary);
    }

    [Fact]
    public void A_frame_goes_through_its_stages_in_order_and_destroys_and_loads_last()
    {
        var probe = new Probe("p", diary);
        // Both requests come in the middle of the frame, yet the later stages must still run
        // before the object goes and the scene is unloaded.
        probe.EachFrame = () =>
        {
            probe.Owner.Destroy();
            Scenes.Reload();
        };
        Scenes.Unloaded += () => diary.Add("load");
        Scenes.Place(new("P", probe));
        probe.After(0, () => probe.Note("timed"));
        // Started before the plain routine but noted after it, so the order comes from the stage
        // and not from who was first.
        probe.Run(NoteAfter(Wait.EndOfFrame, "end"));
        probe.Run(NoteAfter(Wait.Frame, "routine"));
        // Placing the probe has already noted its creation and enabling, which are not part of the
        // frame.
        diary.Clear();

        game.Frames();

        Assert.Equal(["p first", "p physics", "p frame", "p timed", "p routine", "p after", "p end", "p disable", "p destroy", "load"],
            diary);

        IEnumerable<Wait> NoteAfter(Wait wait, string what)
        {
            // The iterator stops here when started and notes its word once the wait is over.
            yield return wait;
            probe.Note(what);
        }
    }

    [Fact]
    public void A_starting_scene_can_already_find_its_later_objects_but_never_hidden_ones()
    {
        SceneObject?[] found = [];
        // The search runs inside the first object's creation, though the tagged object stands
        // after it in the scene.
        var first = new Probe("first", diary) { WhenCreated = () => found = [Scenes.FindTagged("late"), Scenes.FindNamed("Hidden")] };
        var late = new SceneObject("Late").Tagged("late");
        Scenes.Build.AddScene("Next", () => new("Next", new SceneObject("First", first), late, new SceneObject("Hidden").Hidden()));

        Scenes.Load("Next");
        game.Frames();

        Assert.Equal([late, null], found);
        Assert.Null(late.Parent);
    }

    [Fact]
    public void Only_the_first_kept_copy_survives_a_load_and_a_second_game_starts_clean()
    {
        var (first, second, flag) = (new Probe("1", diary), new Probe("2", diary), new RunWide<bool>());
        Scenes.Place(new("First", first));
        Scenes.Place(new("Second", second));
        // The first caller is kept and the second refused, so the reload must destroy the second.
        Assert.Equal([true, false], [Live.KeepFirst(first), Live.KeepFirst(second)]);
        flag.Value = true;

        Scenes.Reload();
        game.Frames(2);
        Assert.Equal((first, true, true), (Live.Of<Probe>(), second.IsDestroyed, flag.Value));

        // While the second game is open, the same static lookups and the same flag must answer for
        // it, with nothing carried over. The first game then goes on below.
        using (new Driver(build: new())) Assert.Equal((null, false), (Live.Of<Probe>(), flag.Value));

        first.Owner.Destroy();
        game.Frames();
        Assert.Null(Live.Of<Probe>());
    }

    [Fact]
    public void An_exception_is_logged_with_its_objects_path_and_the_frame_goes_on()
    {
        var faulty = new Probe("faulty", diary) { EachFrame = () => throw new InvalidOperationException() };
        Scenes.Place(new("Outer", new SceneObject("Inner", faulty), new SceneObject("Next", new Probe("next", diary))));

        var failure = Assert.Throws<PlaytestFailure>(() => game.Frames());

        Assert.Contains("Outer/Inner", failure.Message);
        // The neighbour comes after the faulty object, so its note shows that the throw did not
        // cut the frame short.
        Assert.Contains("next frame", diary);
    }

    [Fact]
    public void A_background_load_waits_until_it_may_activate()
    {
        Scenes.Build.AddScene("Next", () => new("Next"));
        var load = Scenes.LoadInBackground("Next");
        load.MayActivate = false;

        // Two seconds are ample for loading, so what holds the scene back is the missing
        // permission.
        game.Seconds(2);
        Assert.Equal(("Fixture", SceneLoad.Ready), (game.Scene, load.Progress));

        load.MayActivate = true;
        game.Frames();
        Assert.Equal(("Next", true), (game.Scene, load.IsDone));
    }

    [Fact]
    public void Neither_a_live_instance_nor_a_pending_destruction_keeps_an_old_scene_in_memory()
    {
        var old = PlaceAndForget();

        Scenes.Reload();
        game.Frames(2);
        // Reloading dropped the old scene, so a reference left in the live registry or in the
        // queue of timed destructions would keep the object through this collection.
        GC.Collect();

        Assert.False(old.IsAlive);

        // Kept out of line so that no local or temporary in the test's own stack frame still
        // refers to the object when memory is collected.
        [MethodImpl(MethodImplOptions.NoInlining)]
        WeakReference PlaceAndForget()
        {
            var item = Scenes.Place(new("Old", new Probe("old", diary)));
            Live.Publish(item.Get<Probe>());
            item.Destroy(after: 100);
            return new(item);
        }
    }

    [Fact]
    public void A_load_of_an_unknown_scene_keeps_the_old_one_and_fails_a_playtest()
    {
        // The call itself does not throw. The error surfaces when the driver runs the next frame.
        Scenes.Load("Nowhere");

        Assert.Contains("Nowhere", Assert.Throws<PlaytestFailure>(() => game.Frames()).Message);
        Assert.Equal("Fixture", game.Scene);
    }

    [Fact]
    public void Poses_follow_the_games_axes_and_survive_a_change_of_parent()
    {
        var child = new SceneObject("Child").At(0, 0, 1).Turned(30, 0, -10);
        _ = new SceneObject("Parent", child).At(5, 0, 0).Turned(90).Scaled(2);

        child.SetParent(new SceneObject("Other").At(1, 2, 3).Turned(10, 20, 30));

        // The child's offset of 1 is doubled by the scale and turned from +z to +x by the parent's
        // 90 degrees, so 5 + 2 = 7. The new parent must not alter this world pose.
        Assert.True(Vector3.Distance(child.Position, new(7, 0, 0)) < 1e-4f);
        Assert.True(Vector3.Distance(child.Angles, new(30, 90, 350)) < 1e-2f);
        // A pitch of 30 degrees looks down, and a yaw of 90 looks along +x.
        Assert.True(child.Forward is { X: > 0, Y: < 0 });
    }
}
