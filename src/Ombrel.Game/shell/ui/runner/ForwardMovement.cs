namespace Ombrel.Game.Shell.Ui.Runner;

/// <summary>A movement that waits to be driven by something else.</summary>
public sealed class ForwardMovement : Movement;
