/*
 * Fills the slider a little after each frame, then asks for an interstitial if a flag wants one
 * and hides its object. Enabling clears the once flag and so starts another round, and may show
 * the medium rectangle; disabling may hide that again. Creating, enabling and disabling it each
 * set the time scale to 1.
 */
namespace Ombrel.Game.Services.Ads;

/// <summary>The ad-break overlay: fills its bar, asks for its advertisements, and hides itself.</summary>
public sealed class LoadingDelay : Behaviour
{
    private const float DefaultSpeed = 4;
    private const float FillPerSpeed = 0.1f;

    private static readonly RunWide<string?> RewardType = new();

    public required Slider SliderBar;
    public required Label loadingText;
    public float Loading_Time = DefaultSpeed;
    public bool IsMediumRactangle;
    public bool IsMediumOnPanel;
    public bool MediumShowOnDisAble;
    public bool JustMediumHide;
    public bool IsInterStitial;
    public bool IsRewardVideo;
    public bool SkipCutScne;

    // Labels that scenes may carry; they change nothing.
    public bool JustLoadInterstitial, JustLoadRewardVideo, M2, M3, M4;

    private bool once;

    public static LoadingDelay? Ins => Live.Of<LoadingDelay>();
    public static ref string? rewardType => ref RewardType.Value;

    public void GiveRewar()
    {
        if (SkipCutScne) RewardedVideoAdz.ins?.SkipIntroVideo();
    }

    protected override void OnCreate() => Time.Scale = 1;

    protected override void OnEnable()
    {
        Live.Publish(this);
        Time.Scale = 1;
        once = false;
        if (IsMediumRactangle) Adverts.Online?.ShowMediumBanner();
    }

    protected override void OnAfterFrame()
    {
        // The two tests read the flag separately, so the frame that completes the bar also hides
        // the overlay.
        if (!once) Fill();
        if (once) Owner.Hide();
    }

    protected override void OnDisable()
    {
        Time.Scale = 1;
        if ((IsMediumRactangle && !IsMediumOnPanel) || MediumShowOnDisAble || JustMediumHide) Adverts.Online?.HideMediumBanner();
    }

    /// <summary>
    /// At the default speed the bar gains 0.4 for each unit of Time.Delta and needs 2.5 of them
    /// from empty. Loading_Time is a speed, so 8 halves the wait; it returns to 4 after each
    /// completed fill.
    /// </summary>
    private void Fill()
    {
        SliderBar.Value += Time.Delta * FillPerSpeed * Loading_Time;
        loadingText.Set($"<size=25>{SliderBar.Value * 100:0}%</size>");
        if (SliderBar.Value < 1) return;

        if (IsInterStitial) Adverts.Interstitial();
        if (IsRewardVideo) Adverts.Interstitial();
        (once, SliderBar.Value, loadingText.Text, Loading_Time) = (true, 0, "0", DefaultSpeed);
    }
}
