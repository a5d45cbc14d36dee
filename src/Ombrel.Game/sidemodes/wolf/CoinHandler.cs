using Ombrel.Game.Shell.Ui;

namespace Ombrel.Game.Sidemodes.Wolf;

/// <summary>A pop-up that hides itself.</summary>
public sealed class CoinHandler : DelayedHider
{
    public float Timer = 1.5f;

    protected override float Delay => Timer;
}
