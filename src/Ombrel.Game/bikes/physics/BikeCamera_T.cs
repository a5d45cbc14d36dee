namespace Ombrel.Game.Bikes.Physics;

/// <summary>The tutorial's bike camera, which has no instruments.</summary>
public sealed class BikeCamera_T : BikeChaseCamera
{
    public static BikeCamera_T? _INStanCEE => Live.Of<BikeCamera_T>();

    protected override void OnCreate() => Live.Publish(this);
}
