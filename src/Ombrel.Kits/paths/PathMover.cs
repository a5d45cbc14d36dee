namespace Ombrel.Kits.Paths;

/// <summary>Carries its object round a route, facing the way it goes. It feeds an animator on the same object its "speed".</summary>
public sealed class PathMover(Route route) : Behaviour
{
    private const float LookAhead = 1.5f;

    private Animator? animator;

    /// <summary>May be changed until the mover is enabled.</summary>
    public Route Route { get; set; } = route;

    /// <summary>In metres a second.</summary>
    public float Speed { get; set; } = 3;

    public float Acceleration { get; init; } = 12;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; init; } = 360;

    /// <summary>It waits rather than come nearer than this to the mover ahead.</summary>
    public float Gap { get; init; }

    /// <summary>How far along the route it is.</summary>
    public float Distance { get; set; }

    public float CurrentSpeed { get; private set; }
    public bool IsPaused { get; private set; }

    /// <summary>The way the route runs where it is.</summary>
    public Quaternion Facing => Quaternion.Euler(0, (Route.At(Distance + LookAhead) - Route.At(Distance - LookAhead)).Yaw, 0);

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    protected override void OnEnable()
    {
        animator = Owner.Find<Animator>();
        Route.Movers.Add(this);
        Owner.MoveTo(Route.At(Distance), Facing);
    }

    protected override void OnDisable() => Route.Movers.Remove(this);

    protected override void OnFrame()
    {
        CurrentSpeed = Scalar.Approach(CurrentSpeed, IsPaused || IsQueueing() ? 0 : Speed, Acceleration * Time.Delta);
        animator?.Set("speed", CurrentSpeed);
        if (CurrentSpeed == 0) return;

        Distance = Scalar.Wrap(Distance + CurrentSpeed * Time.Delta, Route.Length);
        Owner.MoveTo(Route.At(Distance), Quaternion.Approach(Owner.Rotation, Facing, TurnSpeed * Time.Delta));
    }

    private bool IsQueueing()
    {
        foreach (var other in Route.Movers)
            if (Scalar.Wrap(other.Distance - Distance, Route.Length) is > 0 and var lead && lead < Gap) return true;
        return false;
    }
}
