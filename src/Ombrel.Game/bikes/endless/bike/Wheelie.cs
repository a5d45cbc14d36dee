namespace Ombrel.Game.Bikes.Endless;

/// <summary>Lifts the front wheel, for as long as the bike is fast enough. Its own object strikes the pose that the bike follows.</summary>
public sealed class Wheelie : Behaviour
{
    public const string Flag = "Wheelie";

    private const float FollowRate = 4.3f;

    public required SceneObject carBody;
    public float leanValue = 0.3f;
    public float targetSpeed = 43;
    public bool state, canWheelie;

    private BikeController controller = null!;

    public void WheelieInput()
    {
        if (!canWheelie) return;

        state = !state;
        CheckWheelie();
    }

    public void CheckWheelie()
    {
        controller.isWheelie = state;
        Owner.Get<Animator>().Set(Flag, state);
    }

    protected override void OnCreate() => controller = Owner.FindAbove<BikeController>()!;

    protected override void OnFrame()
    {
        canWheelie = controller.currentSpeed >= targetSpeed;
        if (!state) return;

        carBody.LeanBy(controller.Lean * leanValue, Owner, FollowRate, Time.Delta);
        if (canWheelie) return;

        state = false;
        CheckWheelie();
    }
}
