namespace Ombrel.Engine.Graphics;

/// <summary>Says whether the meshes at and below its object stand still. The nearest mark above a mesh holds.</summary>
public sealed class Mobility(bool isStatic) : Component
{
    public bool IsStatic { get; } = isStatic;
}

public static class MobilityMarks
{
    /// <summary>Marks scenery: it is merged and casts real shadows. It may still be shown, hidden and moved now and then.</summary>
    public static SceneObject Static(this SceneObject root) => root.Add(new Mobility(isStatic: true));

    /// <summary>Marks a part of static scenery that turns or travels.</summary>
    public static SceneObject Moving(this SceneObject root) => root.Add(new Mobility(isStatic: false));
}
