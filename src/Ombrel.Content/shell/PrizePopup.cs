using Larkmoor;

namespace Ombrel.Content.Shell;

/// <summary>Holds up a prize over the whole screen. It is built hidden.</summary>
public sealed class PrizePopup
{
    private static readonly Clip Burst = new Clip(PrizeWindow.PrizeState, 1).Scale("Prize", (0, .2f), (.3f, 1.15f), (.5f, 1));

    public readonly SceneObject Root;
    public readonly Image Icon;
    public readonly Label Amount;

    /// <param name="seconds">How long its window lets it stand, shown as a bar that runs out; 0 if it waits for its button.</param>
    public PrizePopup(float seconds, Picture? icon = null, SceneObject? button = null, bool chimes = true)
    {
        var prize = Ui.Prize(Ui.Icon(icon, 190).Link(out Icon), 280).Named("Prize");
        var column = Ui.Column(Ui.Title("YOU GOT"), prize, Ui.Title("").Wide(1100).Tinted(Palette.Sun).Link(out Amount), button);
        if (seconds > 0) column.Add(Countdown(seconds));
        Root = Ui.Cover("Prize popup", column, new Animator(Burst), chimes ? SoundSource.OnShow(Sounds.Reward) : null).Hidden();
    }

    private static SceneObject Countdown(float seconds) => Ui.Bar(Palette.Teal, 280, 16).Link(out Slider bar)
        .Add(new WhenShown(() => bar.Value = 1), new Readout(game => bar.Value -= game.IsFrozen ? 0 : game.Time.Delta / seconds));
}
