/*
 * Picks random goals for animals that move by a navigator, and tells when one is reached. PickGoal
 * sends the navigator off, and DropGoal stops it, as when the animal falls.
 */
using Ombrel.Engine.Navigation;

namespace Ombrel.Game.Missions.Combat;

/// <summary>A wild animal that walks or runs to random goals.</summary>
public abstract class RunningAnimal : WildAnimal
{
    private const float ArrivesWithin = 0.5f;

    public SceneObject? terrain;
    public float walkSpeed = 1.5f;
    public float runSpeed = 7;
    public float lookingSpeed = 5;
    public Vector3 runawayDestination;
    public float runawayDistance = 25;

    protected abstract Navigator Legs { get; }

    protected bool IsAtGoal => Vector3.Distance(Owner.Position, runawayDestination) <= ArrivesWithin;

    protected void PickGoal()
    {
        // If the grid has no point near the random spot, the goal is the animal's own position, so
        // IsAtGoal is true at once.
        runawayDestination = Legs.Grid.Nearest(Owner.Position + Chance.InBall(runawayDistance), runawayDistance) ?? Owner.Position;
        Legs.GoTo(runawayDestination);
        Turn((runawayDestination - Owner.Position).Flat, lookingSpeed);
    }

    protected void DropGoal()
    {
        Legs.Stop();
        runawayDestination = Owner.Position;
    }

    protected override void Fall()
    {
        base.Fall();
        DropGoal();
    }
}
