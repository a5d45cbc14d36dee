namespace Ombrel.Content.Missions.Wildlife;

/// <summary>Lets a figure follow smoothly behind a parent that moves in jerks.</summary>
internal sealed class Glide : Behaviour
{
    private const float Rate = 9;

    private Vector3 shown;

    protected override void OnEnable() => shown = Owner.Parent!.Position;

    protected override void OnAfterFrame() =>
        Owner.Position = shown = Vector3.Mix(shown, Owner.Parent!.Position, Scalar.Decay(Rate, Time.Delta));
}
