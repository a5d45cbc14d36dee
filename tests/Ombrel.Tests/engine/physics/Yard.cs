/*
 * Provides the small world that the physics tests share: a runtime with a ground of the chosen
 * kind, and a witness that records callbacks. A test places objects, then calls Run, which steps
 * the game frame by frame and fails if an error was logged. Disposing the yard disposes its
 * runtime.
 */
namespace Ombrel.Tests.Engine.Physics;

/// <summary>A running game with level ground at height 0, to drop things into.</summary>
public sealed class Yard : IDisposable
{
    private readonly List<LogLine> errors = [];

    public Yard(Floor floor = Floor.Box)
    {
        Runtime = new(new BuildList(), new Host());
        Runtime.Log.Written += line => errors.AddRange(line.Level == LogLevel.Error ? [line] : []);
        // The box is 2 high and centred at -1, so its top is at 0. The height field has 200 cells
        // of 4 and is shifted by -400 to centre it. The mesh strip is narrower, with x from -20 to
        // 20 and z from -100 to 500, so objects must stay within that.
        Ground = Place(floor switch
        {
            Floor.Box => Block(new(2000, 2, 2000)).At(0, -1, 0),
            Floor.Mesh => new SceneObject("Road", new MeshCollider { Mesh = Strip() }),
            _ => new SceneObject("Field", new HeightFieldCollider { Heights = new float[201, 201], CellSize = 4 }).At(-400, 0, -400),
        });
    }

    public Runtime Runtime { get; }
    public SceneObject Ground { get; }

    /// <summary>
    /// The origin is the block's centre, so a block of height 1 rests at 0.5. Nothing is placed
    /// yet, which lets a block also serve as a child.
    /// </summary>
    public static SceneObject Block(Vector3 size, params IPiece[] pieces) => new("Block", [new BoxCollider { Size = size }, .. pieces]);

    public SceneObject Place(SceneObject tree) => Runtime.Scenes.Place(tree);

    public void Run(float seconds, Action? eachFrame = null)
    {
        // The action runs before the step, so it sees the state that the previous frame left. A
        // part of a frame counts as a whole one.
        for (var frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
        {
            eachFrame?.Invoke();
            Runtime.Step();
        }

        // Errors are never cleared, so one logged while placing objects also fails the next run.
        Assert.Empty(errors);
    }

    public void Dispose() => Runtime.Dispose();

    /// <summary>Two lanes of short quads along z, with a seam at x = 0.</summary>
    private static Mesh Strip() => new(() => new(
        [.. Enumerable.Range(0, 3 * 301).Select(i => new Vertex(new(i % 3 * 20 - 20, 0, i / 3 * 2 - 100), Vector3.Up, default))],
        [.. Enumerable.Range(0, 3 * 300).Where(i => i % 3 < 2).SelectMany(i => new[] { i, i + 3, i + 4, i, i + 4, i + 1 })]));
}

public enum Floor { Box, Mesh, HeightField }

/// <summary>Writes down what physics tells it.</summary>
public sealed class Witness : Behaviour
{
    public List<Contact> Contacts { get; } = [];
    public List<string> Crossings { get; } = [];
    /// <summary>
    /// Counted apart from the crossings, because the number depends on speed and would blur their
    /// order.
    /// </summary>
    public int Stays { get; private set; }

    protected override void OnContact(Contact contact) => Contacts.Add(contact);

    protected override void OnTriggerEnter(Collider other) => Crossings.Add("enter");

    protected override void OnTriggerStay(Collider other) => Stays++;

    protected override void OnTriggerExit(Collider other) => Crossings.Add("exit");
}
