using Ombrel.Engine.Physics.Solver;

namespace Ombrel.Engine.Physics;

/// <summary>Which colliders a ray, sweep or overlap looks for. By default, all that are not triggers.</summary>
public readonly record struct Sought
{
    /// <summary>What stands still, or is carried by no body or character: the ground and walls that stay put.</summary>
    public static Sought Scenery { get; } = new() { SceneryOnly = true };

    /// <summary>Scenery without its poles and trunks, which a camera had better pass through than jump at.</summary>
    public static Sought Walls { get; } = Scenery with { WiderThan = 1.4f };

    /// <summary>
    /// Walls, and the screens that hide a figure without stopping it, less the barriers that stop it without hiding it: what a camera
    /// keeps out of.
    /// </summary>
    public static Sought View { get; } = Walls with { ScreensToo = true, PastBarriers = true };

    public LayerSet? Layers { get; init; }

    /// <summary>An object whose colliders, and those below it, are passed by.</summary>
    public SceneObject? Except { get; init; }

    public bool TriggersToo { get; init; }
    public bool ScreensToo { get; init; }
    public bool SceneryOnly { get; init; }

    /// <summary>Whether barriers, which hide nothing, are passed by.</summary>
    public bool PastBarriers { get; init; }
    public float WiderThan { get; init; }

    internal Kinds Kinds => (TriggersToo ? Kinds.Both : Kinds.Solids) | (ScreensToo ? Kinds.Screens : 0);

    public static implicit operator Sought(LayerSet layers) => new() { Layers = layers };

    public static Sought AllBut(SceneObject except) => new() { Except = except };

    internal bool Accepts(Collider collider) =>
        (Layers is not { } layers || layers.Has(collider.Owner.Layer))
        && !(SceneryOnly && collider.Roams)
        && !(PastBarriers && collider.IsBarrier)
        && (WiderThan == 0 || collider.Bounds.Size.Flat.Length() > WiderThan)
        && (Except is null || !collider.Owner.IsWithin(Except));
}
