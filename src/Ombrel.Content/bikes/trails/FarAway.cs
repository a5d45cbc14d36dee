namespace Ombrel.Content.Bikes;

/// <summary>Keeps a ring of distant hills around the camera, so that no ride ever reaches them.</summary>
public sealed class FarAway(float height) : Behaviour
{
    protected override void OnAfterFrame() => Owner.Position = (Runtime.Graphics.MainCamera?.Owner.Position ?? default) with { Y = height };
}
