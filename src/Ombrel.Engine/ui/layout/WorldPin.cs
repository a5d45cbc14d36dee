namespace Ombrel.Engine.Ui;

/// <summary>Keeps a canvas's child over an object of the world, as a health bar stays over an enemy.</summary>
public sealed class WorldPin : Arranger
{
    public required SceneObject Target;
    public float Height;

    /// <summary>Farther from the camera than this, it is not drawn.</summary>
    public float Range = 60;

    protected internal override bool Arrange()
    {
        if (!Target.IsActive || Runtime.Graphics.MainCamera is not { } camera) return false;

        var point = camera.ToScreen(Target.Position + Vector3.Up * Height);
        Widget.AnchorMin = Widget.AnchorMax = new(point.X / Runtime.Screen.Width, point.Y / Runtime.Screen.Height);
        return point.Z > 0 && point.Z < Range;
    }
}
