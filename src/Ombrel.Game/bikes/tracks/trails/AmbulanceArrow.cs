/*
 * Turns its object toward the finish on each frame and publishes itself as the live instance.
 */
namespace Ombrel.Game.Bikes.Tracks;

/// <summary>The arrow that points at the finish.</summary>
public sealed class AmbulanceArrow : Behaviour
{
    public SceneObject? target;

    public static AmbulanceArrow? instance => Live.Of<AmbulanceArrow>();

    protected override void OnFirstFrame() => Live.Publish(this);

    protected override void OnFrame()
    {
        // Searches again while the target is missing or inactive, so a finish that appears later
        // is found.
        if (target is not { IsActive: true }) target = Scenes.FindTagged(Tags.Complete);
        if (target is not null) Owner.Face(target.Position);
    }
}
