namespace Ombrel.Game.Bikes.Tracks;

/// <summary>A hurdle that does no harm.</summary>
public sealed class PainHurdle_po : Behaviour;
