using System.Collections.Immutable;

namespace Ombrel.Engine.Animation;

/// <summary>
/// The states of an animator and the links between them; it starts in the first state. A graph never changes, so it can be shared
/// and extended: each builder call returns a new one, and a state replaces an earlier one of its name.
/// </summary>
public sealed record StateGraph
{
    public ImmutableArray<State> States { get; private init; } = [];
    public ImmutableArray<Link> Links { get; private init; } = [];

    /// <summary>A state for each clip, under the clip's name.</summary>
    public static StateGraph Of(params Clip[] clips) => clips.Aggregate(new StateGraph(), (graph, clip) => graph.State(clip.Name, clip));

    /// <summary>A graph whose first state moves nothing, for an object that waits to be played.</summary>
    public static StateGraph Waiting(params Clip[] clips) => Of([new Clip("wait", 1), .. clips]);

    public StateGraph State(string name, Clip clip, string? then = null, float speed = 1, float fade = Animation.State.UsualFade) =>
        With(new(name, [(0, clip)]) { Then = then, Speed = speed, Fade = fade });

    public StateGraph Blend(string name, string parameter, params (float Mark, Clip Clip)[] clips) =>
        With(new(name, clips) { Parameter = parameter });

    public StateGraph Link(string from, string to, params When[] conditions) => this with { Links = Links.Add(new(from, to, conditions)) };

    public StateGraph FromAny(string to, params When[] conditions) => this with { Links = Links.Add(new(null, to, conditions)) };

    /// <summary>Goes from one state to another while a flag is set, and back when it is cleared.</summary>
    public StateGraph While(string flag, string from, string to) => Link(from, to, When.True(flag)).Link(to, from, When.False(flag));

    /// <summary>A state that the trigger of the same name starts, whatever is playing.</summary>
    public StateGraph Triggered(string name, Clip clip, string? then = null) => State(name, clip, then).FromAny(name, When.Triggered(name));

    public State? Find(string name)
    {
        foreach (var state in States)
        {
            if (state.Name == name) return state;
        }

        return null;
    }

    public StateGraph With(State state) =>
        this with { States = Find(state.Name) is { } old ? States.Replace(old, state) : States.Add(state) };
}
