/*
 * Draws a scrolling grid of buttons, four of which call the ad manager if there is one.
 */
namespace Ombrel.Game.Services.Ads;

/// <summary>A developer's panel with a button for each advertisement format.</summary>
public sealed class DemoUi : ImmediateBehaviour
{
    private const float Margin = 200;
    private const float Width = 300, Height = 70, Gap = 5;

    private Vector2 scrollPosition;

    protected override void OnImmediate()
    {
        const float UnitsPerAxis = 300;
        // The offset stays between 0 and 200; from 0, a wheel reading of -0.1 gives 30.
        scrollPosition.Y = Math.Clamp(scrollPosition.Y - Input.Axis(Axes.Wheel) * UnitsPerAxis, 0, Margin);

        var ads = AdsManager.instance;
        if (Button(0, 0, "Show Banner")) ads?.ShowSmallBanner();
        if (Button(0, 1, "Show MediumBanner")) ads?.ShowMediumBanner();
        if (Button(0, 2, "Show Interstitial")) ads?.ShowInterstitial();
        if (Button(1, 0, "Show Rewarded")) ads?.ShowRewardedVideo(() => Log.Error("Get Reward 11111111111111111111 "));
        Button(1, 1, "Show OpenApp");
        Button(1, 2, "ShowSecondNet Interstitial");
    }

    /// <summary>
    /// Cells are 305 apart across and 75 down, so column 1, row 2 sits at 505, 350 before the
    /// scroll offset is taken off.
    /// </summary>
    private bool Button(int column, int row, string text) =>
        DrawButton(Margin + column * (Width + Gap), Margin + row * (Height + Gap) - scrollPosition.Y, Width, Height, text);
}
