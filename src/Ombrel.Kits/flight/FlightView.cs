using Ombrel.Kits.Cameras;

namespace Ombrel.Kits.Flight;

/// <summary>The chase camera of an aircraft, which tips with its nose, and the list of other views to switch to.</summary>
public sealed class FlightView : FollowCamera
{
    private const float LevelTilt = 12;
    private const float TiltPerClimb = 30;

    /// <summary>Its own object first, then the places on the aircraft that it can look from.</summary>
    public List<SceneObject> Cameras { get; } = [];

    public int indexCamera { get; private set; }

    public void AddCamera(SceneObject cam) => Cameras.Add(cam);

    public void SwitchView() => indexCamera = (indexCamera + 1) % Cameras.Count;

    protected override void OnCreate() => Cameras.Insert(0, Owner);

    protected override void Aim(SceneObject target)
    {
        base.Aim(target);
        Tilt = Scalar.Mix(Tilt, LevelTilt - target.Forward.Y * TiltPerClimb, Scalar.Decay(TurnRate, Time.Delta));
    }

    protected override void OnAfterFrame()
    {
        base.OnAfterFrame();
        if (indexCamera > 0) Owner.MoveTo(Cameras[indexCamera]);
    }
}
