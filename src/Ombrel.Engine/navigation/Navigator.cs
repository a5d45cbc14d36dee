namespace Ombrel.Engine.Navigation;

/// <summary>Walks its object to a goal over a grid, round whatever is in the way, and keeps it on the ground.</summary>
public sealed class Navigator : Behaviour
{
    private const float CornerReach = 0.3f;
    private const float Acceleration = 18;

    /// <summary>Degrees a second.</summary>
    private const float TurnSpeed = 420;

    private readonly List<Vector3> corners = [];
    private int next;

    public required WalkGrid Grid { get; init; }

    /// <summary>In metres a second.</summary>
    public float Speed { get; set; } = 3;

    /// <summary>Is fed the pace as "speed".</summary>
    public Animator? Animator { get; set; }

    public Vector3 Goal { get; private set; }

    public bool HasPath => next < corners.Count;

    /// <summary>The speed that it has reached.</summary>
    public float Pace { get; private set; }

    /// <summary>Sets off, unless it is on its way there already; so this may be called every frame.</summary>
    public void GoTo(Vector3 goal)
    {
        if (HasPath && goal == Goal) return;

        (Goal, next) = (goal, 0);
        Grid.FindPath(Owner.Position, goal, corners);
    }

    public void Stop() => corners.Clear();

    /// <summary>Turns by one frame's worth toward a place.</summary>
    public void TurnToward(Vector3 place) =>
        Owner.Rotation = Quaternion.Approach(Owner.Rotation, Quaternion.Facing((place - Owner.Position).Flat), TurnSpeed * Time.Delta);

    protected internal override void OnFrame()
    {
        Pace = Scalar.Approach(Pace, HasPath ? Speed : 0, Acceleration * Time.Delta);
        Animator?.Set("speed", Pace);
        if (HasPath) Follow(corners[next]);
        Owner.Position = Grid.OnGround(Owner.Position);
    }

    private void Follow(Vector3 corner)
    {
        var way = (corner - Owner.Position).Flat;
        if (way.Length() <= CornerReach)
        {
            next++;
            return;
        }

        TurnToward(corner);
        Owner.Position += way.AtMost(Pace * Time.Delta);
    }
}
