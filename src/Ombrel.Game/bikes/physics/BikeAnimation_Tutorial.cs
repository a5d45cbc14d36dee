using Ombrel.Game.Bikes.Tracks;

namespace Ombrel.Game.Bikes.Physics;

/// <summary>The tutorial's rider, who holds on and cannot be thrown.</summary>
public sealed class BikeAnimation_Tutorial : Rider
{
    protected override void OnFrame()
    {
        Animate();
        HoldOn(true, true, true);
    }
}
