namespace Ombrel.Engine.Animation;

// What goes into an animator (parameters and triggers) and what comes out of it (cues).
public sealed partial class Animator
{
    private readonly Dictionary<string, float> parameters = [];
    private readonly Dictionary<string, Action> listeners = [];

    public void Set(string parameter, float value) => parameters[parameter] = value;

    public void Set(string parameter, bool value) => Set(parameter, value ? 1 : 0);

    /// <summary>Raises a flag that stays up until a link takes it.</summary>
    public void Trigger(string trigger) => Set(trigger, true);

    public float GetFloat(string parameter) => parameters.GetValueOrDefault(parameter);

    public int GetInt(string parameter) => (int)GetFloat(parameter);

    public bool GetBool(string parameter) => GetFloat(parameter) != 0;

    /// <summary>Runs an action whenever a clip passes a cue of this name.</summary>
    public Animator On(string cue, Action action)
    {
        listeners[cue] = listeners.GetValueOrDefault(cue) + action;
        return this;
    }

    private static bool HasTrigger(Link link) => Array.Exists(link.Conditions, condition => condition.IsTrigger);

    private bool Take(Link link)
    {
        foreach (var condition in link.Conditions)
        {
            if (!condition.Accepts(GetFloat(condition.Parameter))) return false;
        }

        foreach (var condition in link.Conditions)
        {
            if (condition.IsTrigger) Set(condition.Parameter, false);
        }

        return true;
    }

    private void Announce(Clip clip, float before, float after)
    {
        foreach (var cue in clip.Cues)
        {
            var at = cue.Time / clip.Length;
            var passed = clip.Loops
                ? MathF.Ceiling(after - at) > MathF.Ceiling(before - at)
                : before < 1 && before <= at && (at < after || after >= 1);
            if (passed && listeners.TryGetValue(cue.Name, out var action)) action();
        }
    }
}
