namespace Ombrel.Engine.Graphics;

/// <summary>Puts up a sky whenever its object is shown.</summary>
public sealed class Atmosphere(Sky sky) : Component
{
    protected override void OnEnable() => Runtime.Graphics.Sky = sky;
}
