namespace Larkmoor;

/// <summary>Tells the needle on its object which of the pegs between the wheel's slots came by last.</summary>
public sealed class PegSensor : Behaviour
{
    public required SceneObject Wheel;
    public required int Pegs;

    protected override void OnFrame() => Owner.Get<Needle>().Meet((int)MathF.Round(Wheel.LocalAngles.Z * Pegs / 360) % Pegs);
}
