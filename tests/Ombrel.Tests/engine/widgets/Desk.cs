using Ombrel.Content.Widgets;

namespace Ombrel.Tests.Engine.Widgets;

/// <summary>A running game with one screen, worked by raw input events. Buttons note their presses in <see cref="Heard"/>.</summary>
public sealed class Desk : IDisposable
{
    public Desk() => Runtime.Log.Written += line => Heard.Add(line.Text);

    public Runtime Runtime { get; } = new(new BuildList(), new Host());
    public List<string> Heard { get; } = [];

    public SceneObject Button(string name) => Ui.Button(name, () => Heard.Add(name));

    public SceneObject Show(params IPiece[] pieces)
    {
        var screen = Runtime.Scenes.Place(Ui.Screen(pieces));
        Send();
        return screen;
    }

    /// <summary>Posts all the events before one frame, then lets things settle.</summary>
    public void Send(params InputEvent[] events)
    {
        foreach (var happened in events) Runtime.Input.Post(happened);
        for (var frame = 0; frame < 20; frame++) Runtime.Step();
    }

    public void Tap(params Key[] keys) => Send([.. keys.SelectMany(key => (InputEvent[])[InputEvent.KeyDown(key), InputEvent.KeyUp(key)])]);

    public void Click(SceneObject item) => Send(InputEvent.PointerDown(Centre(item)), InputEvent.PointerUp(Centre(item)));

    public static Vector2 Centre(SceneObject item) => item.Get<Widget>().ScreenArea.Centre;

    public void Dispose() => Runtime.Dispose();
}
