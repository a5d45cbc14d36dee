namespace Ombrel.Playtest.Driving;

// What a player, or a bot, can see.
public sealed partial class Driver
{
    public IEnumerable<Control> Clickable => Runtime.Interface.Controls().Where(control => Runtime.Interface.PointOn(control) is not null);

    public IEnumerable<string> ControlNames => Clickable.Select(control => control.Owner.Name);

    /// <summary>The texts of all shown labels.</summary>
    public IEnumerable<string> Texts => All<Label>().Select(label => label.Text);

    /// <summary>Whether a player can click it, or can as soon as the panel that brings it has come in.</summary>
    public bool CanClick(string name) => Reachable(name) is not null;

    public bool Sees(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>The first component of a type on an active object, or null.</summary>
    public T? Find<T>() where T : class => Runtime.Scenes.Find<T>();

    public T Get<T>() where T : class => Find<T>() ?? throw Failure($"there is a {typeof(T).Name}");

    public ActiveSet<T> All<T>() where T : class => Runtime.Active<T>();

    /// <summary>Whether the first scenery on a ray is a barrier, as a rider leaning on a fence feels it.</summary>
    public bool FeelsBarrier(Vector3 origin, Vector3 direction, float reach) =>
        Runtime.Physics.Cast(origin, direction, reach, out var hit, Sought.Scenery) && hit.Collider.IsBarrier;

    /// <summary>Whether an analytics event of that name was sent.</summary>
    public bool Reported(string name) => Reports.Exists(line => line.Contains($"\"event\":\"{name}\"", StringComparison.Ordinal));

    private Control? Reachable(string name)
    {
        var coming = Runtime.Interface.Controls().Where(control => Runtime.Interface.PointOn(control, orSoon: true) is not null).ToList();
        return coming.LastOrDefault(control => control.Owner.Name == name)
            ?? coming.LastOrDefault(control => control.Owner.FindBelow<Label>()?.Text == name);
    }
}
