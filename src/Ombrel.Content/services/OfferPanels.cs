using Ombrel.Game.Services.Ads.Offers;

namespace Ombrel.Content.Services;

/// <summary>The panels that stand between an offer's button and its reward. Each is built hidden; the button shows it.</summary>
public static class OfferPanels
{
    private const float BarWidth = 340;

    /// <summary>The wait of one offer, with a picture of its prize. Closing it gives the offer up.</summary>
    public static SceneObject Loading(OfferLoadingPanel panel, Picture? prize = null, params Action[] givenUp)
    {
        var dialog = Ui.Dialog("YOUR REWARD", Palette.Grape,
            Ui.Prize(Ui.Icon(prize ?? Icons.Gift, 110).Pulses()),
            Ui.Text("").Wide(BarWidth).Link<Label>(out panel.loadingTxt),
            Gauge(panel, BarWidth, 32));
        return dialog.Closable([dialog.Hide, .. givenUp]).Hidden().Add(panel);
    }

    /// <summary>The wait of an offer taken in the middle of play, small enough to leave the play in sight and in hand.</summary>
    public static SceneObject Aside(OfferLoadingPanel panel, Picture prize) => Ui.Picture(Faces.Glass, 330, 92).Hidden().Add(
        Ui.Icon(prize, 56).Pulses().Pin(Anchor.Left, 14),
        Ui.Text("", 20).Wide(230).Link<Label>(out panel.loadingTxt).Pin(Anchor.TopRight, 16, 12),
        Gauge(panel, 230, 26).Pin(Anchor.BottomRight, 16, 14),
        panel);

    private static SceneObject Gauge(OfferLoadingPanel panel, float width, float height)
    {
        // The panel's own fill ends well short of 1, so it drives an unseen image that the bar on show follows to its end.
        panel.fill = Ui.Picture(null, 0, 0).Link(out Image gauge);
        return Ui.Bar(Palette.Sun, width, height, value: 0).Link(out Slider slider).Add(
            panel.fill,
            Ui.Text("0", Ui.SmallSize).Link<Label>(out panel.countertext),
            new Readout(_ => slider.Value = gauge.FillAmount / panel.FinalFill));
    }
}
