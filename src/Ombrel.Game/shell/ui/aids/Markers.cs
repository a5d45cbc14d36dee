namespace Ombrel.Game.Shell.Ui;

/// <summary>Marks the object that holds a scene's interface odds and ends.</summary>
public sealed class UiTools : Behaviour;

/// <summary>Marks the object that holds a ramp's effects.</summary>
public sealed class RampEffectsManager : Behaviour;

/// <summary>Marks a promotion panel.</summary>
public sealed class MyCrossPromotion : Behaviour;
