/*
 * Records the callbacks of a component, in order, as lines such as "p frame" in a diary that
 * several probes can share, and runs an optional action on creation or in each frame.
 */
namespace Ombrel.Tests.Engine.Scenes;

/// <summary>Writes down each callback that it gets, and can be given something to do in one.</summary>
internal sealed class Probe(string name, List<string> diary) : Behaviour
{
    public Action? WhenCreated { get; init; }
    public Action? EachFrame { get; set; }

    public void Note(string what) => diary.Add($"{name} {what}");

    protected override void OnCreate()
    {
        Note("create");
        WhenCreated?.Invoke();
    }

    protected override void OnFrame()
    {
        Note("frame");
        // The note comes first, so the diary shows the frame even if the action throws.
        EachFrame?.Invoke();
    }

    protected override void OnEnable() => Note("enable");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnPhysicsStep() => Note("physics");

    protected override void OnAfterFrame() => Note("after");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");
}
