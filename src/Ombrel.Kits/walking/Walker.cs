namespace Ombrel.Kits.Walking;

/// <summary>
/// Walks a figure's <see cref="CharacterCollider"/> the way the player pushes, as seen from the camera; shift runs and space jumps.
/// It feeds the animator "speed", "airborne" and "jump".
/// </summary>
public sealed class Walker : Behaviour
{
    /// <summary>A jump still counts this long after leaving an edge, or before landing.</summary>
    private const float JumpGrace = 0.15f;

    private const float AirControl = 0.4f;
    private const float FastestFall = 55;

    private float sinceGround;
    private float sinceJumpAsked = float.MaxValue;
    private Vector3 velocity;

    public event Action? Jumped;

    /// <summary>Raised with the speed of the fall.</summary>
    public event Action<float>? Landed;

    public Animator? Animator { get; set; }

    /// <summary>In metres a second, as is <see cref="RunSpeed"/>.</summary>
    public float WalkSpeed { get; set; } = 5;

    public float RunSpeed { get; set; } = 9;
    public float Acceleration { get; set; } = 40;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 720;

    public float JumpHeight { get; set; } = 1.6f;
    public float Gravity { get; set; } = 26;

    /// <summary>While cleared it comes to a stand and only falls.</summary>
    public bool Controlled { get; set; } = true;

    public Vector3 Velocity => velocity;
    public bool IsAirborne => sinceGround > JumpGrace;

    private CharacterCollider Capsule => field ??= Owner.Get<CharacterCollider>();

    public void Jump() => sinceJumpAsked = 0;

    protected override void OnEnable() => (velocity, sinceGround) = (default, 0);

    protected override void OnFrame()
    {
        if (Time.Delta == 0) return;

        if (Controlled && Input.WasPressed(Key.Space)) Jump();
        Steer(Controlled ? Wish() : default);
        Leap();

        var from = Owner.Position;
        Capsule.Move(velocity * Time.Delta);
        Settle();
        Animator?.Set("speed", (Owner.Position - from).Flat.Length() / Time.Delta);
        Animator?.Set("airborne", IsAirborne);
    }

    private Vector3 Wish()
    {
        var view = Quaternion.Euler(0, Runtime.Graphics.MainCamera?.Owner.Forward.Yaw ?? 0, 0);
        return view * new Vector3(Input.Move.X, 0, Input.Move.Y).AtMost(1) * (Input.IsHeld(Key.Shift) ? RunSpeed : WalkSpeed);
    }

    private void Steer(Vector3 wish)
    {
        var change = Acceleration * (IsAirborne ? AirControl : 1) * Time.Delta;
        velocity = Vector3.Approach(velocity.Flat, wish, change) with { Y = velocity.Y };
        if (wish != default) Owner.Rotation = Quaternion.Approach(Owner.Rotation, Quaternion.Facing(wish), TurnSpeed * Time.Delta);
    }

    private void Leap()
    {
        velocity.Y = MathF.Max(velocity.Y - Gravity * Time.Delta, -FastestFall);
        sinceJumpAsked += Time.Delta;
        if (sinceJumpAsked > JumpGrace || IsAirborne || JumpHeight == 0) return;

        velocity.Y = MathF.Sqrt(2 * Gravity * JumpHeight);
        sinceJumpAsked = sinceGround = float.MaxValue;
        Animator?.Trigger("jump");
        Jumped?.Invoke();
    }

    private void Settle()
    {
        if (Capsule.IsGrounded && IsAirborne) Landed?.Invoke(-velocity.Y);
        if (Capsule.IsGrounded || (Capsule.HitCeiling && velocity.Y > 0)) velocity.Y = 0;
        sinceGround = Capsule.IsGrounded ? 0 : sinceGround + Time.Delta;
    }
}
