namespace Ombrel.Game.Missions.Combat;

/// <summary>Lets guns and missiles find its object by its tag, and tells them where to aim.</summary>
public sealed class AimMark(float height) : Behaviour
{
    private const float SteadyingRate = 8;
    private const float Fastest = 60;

    private Vector3 lastPlace;

    /// <summary>A bystander, such as a passing car, is aimed at only when it is straight ahead and there is no enemy.</summary>
    public bool IsBystander { get; init; }

    public Vector3 Point => Owner.Position + Vector3.Up * height;

    public Vector3 Velocity { get; private set; }

    public static Vector3 On(SceneObject target) => target.Find<AimMark>()?.Point ?? target.Position;

    public bool IsAmong(string[] tags) => Array.IndexOf(tags, Owner.Tag) >= 0;

    protected override void OnEnable() => (lastPlace, Velocity) = (Owner.Position, default);

    protected override void OnAfterFrame()
    {
        if (Time.Delta == 0) return;

        var velocity = ((Owner.Position - lastPlace) / Time.Delta).AtMost(Fastest);
        (Velocity, lastPlace) = (Vector3.Mix(Velocity, velocity, Scalar.Decay(SteadyingRate, Time.Delta)), Owner.Position);
    }
}
