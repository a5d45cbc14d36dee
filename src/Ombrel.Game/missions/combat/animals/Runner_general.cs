/*
 * Makes an animal watch the player from a distance and bolt to a random point when approached.
 * With the default values it turns to the player within 24, bolts at 9 and is ready to pick a
 * fresh goal once the player is 16 away. Bolt starts a flight and Halt ends it, with isChasing and
 * isrunAway holding the state between frames. While it is neither running nor attacking,
 * AlignToGround tilts it to the slope.
 */
using Ombrel.Engine.Navigation;
using Ombrel.Kits.Animals;

namespace Ombrel.Game.Missions.Combat;

/// <summary>Stands and watches the player, and flees to a random point when the player comes closer.</summary>
public sealed class Runner_general : RunningAnimal
{
    private const float GroundReach = 300;
    private const float BumpTurn = 2;

    public required Navigator navmash;
    public int Radius = 9;
    public int radiusBack = 16;
    public float looktowardrange = 24;
    public int lookToward = 6;
    public bool looktowardbool = true;
    public bool check = true;
    public bool isChasing;
    public bool isrunAway;

    /// <summary>How far above the animal the ray to the ground starts.</summary>
    public float array_offset = 2;

    public static Runner_general? instance => Live.Of<Runner_general>();

    protected override Navigator Legs => navmash;

    /// <summary>
    /// The animal can be hurt whatever the player's animator is doing; the range and health tests
    /// still apply.
    /// </summary>
    protected override bool IsOpenToHits => true;

    protected override void OnCreate()
    {
        base.OnCreate();
        Live.Publish(this);
        terrain ??= Scenes.FindTagged(Tags.Stone);
    }

    protected override void OnContact(Contact contact)
    {
        Turn(runawayDestination, BumpTurn);
        AlignToGround();
    }

    protected override void Behave()
    {
        AlignToGround();
        if (dis < looktowardrange && looktowardbool) TurnToPlayer(lookToward - lookToward / 2);
        if (dis <= Radius) Bolt();
        // Clearing isChasing here lets the next approach pick a new goal, even if the last flight
        // has not ended.
        if (dis >= radiusBack && !check) (isChasing, looktowardbool) = (false, true);

        // A goal out of reach ends the flight where the way ends.
        if (isrunAway && (IsAtGoal || !navmash.HasPath)) Halt();
    }

    protected override void Fall()
    {
        base.Fall();
        // The base call has just cleared the run and attack flags, without which AlignToGround
        // would return early.
        AlignToGround();
    }

    private void Bolt()
    {
        (check, looktowardbool, navmash.Speed) = (false, false, runSpeed);
        SetFlags(run: true);
        // Bolt is called on every frame the player is near, so without this test the goal would
        // change each time.
        if (isChasing) return;

        isrunAway = isChasing = true;
        PickGoal();
    }

    private void Halt()
    {
        isChasing = isrunAway = false;
        navmash.Stop();
        SetFlags(run: false);
    }

    private void AlignToGround()
    {
        if (animator.GetBool(AnimalFlags.Run) || animator.GetBool(AnimalFlags.Attack)) return;

        var above = Owner.Position + Vector3.Up * array_offset;
        // The tilt applies only if the ray's hit is the terrain object itself; over other scenery
        // the animal keeps its rotation.
        if (Physics.Cast(above, Vector3.Down, GroundReach, out var hit, Sought.Scenery) && hit.Collider.Owner == terrain)
            Owner.Rotation = Quaternion.Between(Owner.Up, hit.Normal) * Owner.Rotation;
    }
}
