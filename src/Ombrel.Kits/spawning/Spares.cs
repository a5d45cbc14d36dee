namespace Ombrel.Kits.Spawning;

/// <summary>Keeps the copies of short-lived things, such as bullets and sparks, and uses each again once it is hidden.</summary>
public sealed class Spares : Behaviour
{
    private readonly Dictionary<Template, List<SceneObject>> stock = [];
    private readonly List<(SceneObject Item, float Until)> lent = [];

    private static Spares Instance =>
        Live.Of<Spares>() ?? Runtime.Current.Scenes.Place(new SceneObject("Spares", new Spares())).Get<Spares>();

    /// <summary>A hidden copy of a template at a pose, to be set up and shown.</summary>
    public static SceneObject Take(Template template, Vector3 position, Quaternion rotation)
    {
        var copy = Instance.Unused(template);
        Instance.EndLoan(copy);
        copy.MoveTo(position, rotation);
        return copy;
    }

    /// <summary>Shows a copy of a template, and hides it again after some game time.</summary>
    public static SceneObject Show(Template template, Vector3 position, Quaternion rotation, float seconds)
    {
        var copy = Take(template, position, rotation);
        Instance.lent.Add((copy, Runtime.Current.Time.Now + seconds));
        copy.Show();
        return copy;
    }

    protected override void OnCreate() => Live.Publish(this);

    protected override void OnFrame()
    {
        for (var i = lent.Count - 1; i >= 0; i--)
        {
            if (lent[i].Item.IsShown && Time.Now < lent[i].Until) continue;

            lent[i].Item.Hide();
            lent.RemoveAt(i);
        }
    }

    /// <summary>A copy that hid itself in this very frame is still on the list, with its old time.</summary>
    private void EndLoan(SceneObject copy)
    {
        for (var i = lent.Count - 1; i >= 0; i--)
        {
            if (lent[i].Item == copy) lent.RemoveAt(i);
        }
    }

    private SceneObject Unused(Template template)
    {
        if (!stock.TryGetValue(template, out var copies)) stock[template] = copies = [];
        copies.RemoveAll(static copy => copy.IsDestroyed);
        foreach (var copy in copies)
        {
            if (!copy.IsShown) return copy;
        }

        copies.Add(Scenes.Place(template().Hidden()));
        return copies[^1];
    }
}
