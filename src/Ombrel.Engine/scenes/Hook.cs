/*
 * Ties each recurring callback to a delegate that calls it, and finds by reflection which of them
 * a behaviour's class overrides. The answer is cached per type, so enabling more behaviours of a
 * known class costs only a lookup.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Ombrel.Engine.Scenes;

/// <summary>A callback that goes to every running behaviour whose class overrides it.</summary>
internal sealed class Hook(string method, Action<Behaviour> call)
{
    public static readonly Hook PhysicsStep = new(nameof(Behaviour.OnPhysicsStep), static b => b.OnPhysicsStep());
    public static readonly Hook Frame = new(nameof(Behaviour.OnFrame), static b => b.OnFrame());
    public static readonly Hook AfterFrame = new(nameof(Behaviour.OnAfterFrame), static b => b.OnAfterFrame());
    public static readonly Hook Focus = new(nameof(Behaviour.OnFocus), static b => b.OnFocus(b.Runtime.HasFocus));

    /// <summary>
    /// Must stay below the four hooks: static fields are initialised in textual order, and above
    /// them it would hold nulls.
    /// </summary>
    private static readonly Hook[] All =
    [
        PhysicsStep,
        Frame,
        AfterFrame,
        Focus,
    ];

    private static readonly ConcurrentDictionary<Type, Hook[]> Overridden = new();

    public Action<Behaviour> Call => call;

    public static Hook[] Of(Behaviour behaviour) =>
        Overridden.GetOrAdd(behaviour.GetType(), static type => [.. All.Where(hook => hook.IsOverriddenBy(type))]);

    /// <summary>
    /// Inherited methods are included, so an override in a class between Behaviour and this type
    /// counts too.
    /// </summary>
    private bool IsOverriddenBy(Type type) => type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
        .Any(found => found.Name == method && found.DeclaringType != typeof(Behaviour));
}
