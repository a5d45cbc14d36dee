namespace Ombrel.Game.Bikes.Tracks;

/// <summary>Carries a switch that nothing acts on.</summary>
public sealed class checkDistance : Behaviour
{
    public bool DoCalculate;
}
