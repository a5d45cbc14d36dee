/*
 * Loads the rewarded video, shows it on request and passes its reward to the caller.
 * ShowRewardedVideo keeps the callback in the static NotifyReward, and the reward report later
 * invokes it through PayReward. A dismissed, undisplayable or missing video leads to a new load,
 * while failed loads are retried with growing delays. When offline or without a video, a notice
 * appears for one second.
 */
using Ombrel.Kits.Ads;

namespace Ombrel.Game.Services.Ads;

// The rewarded video, and the notice that there is none.
public sealed partial class AdsManager
{
    private const float NoticeSeconds = 1;

    private int rewardedRetryAttempt;

    public void LoadRewardedVideo() => LoadIfOnline(AdFormat.Rewarded, MediationRewarded, "Load Reward Mediation");

    /// <summary>Shows a video and calls back when it reports its reward. With no video to show, the callback is dropped.</summary>
    public void ShowRewardedVideo(RewardUserDelegate _delegate)
    {
        if (!Device.IsOnline)
        {
            EnableNoAdLoaded();
            return;
        }

        Log.Info("Reward Mediation Show Call");
        if (Mediation.IsReady(MediationRewarded))
        {
            Log.Info("Reward Mediation Will Display");
            // Stored before Show, because the reward report finds the callback only here; a
            // callback still waiting from an earlier call is replaced.
            NotifyReward = _delegate;
            Mediation.Show(MediationRewarded);
        }
        else
        {
            Log.Info("Reward Mediation Not Loaded");
            EnableNoAdLoaded();
            LoadRewardedVideo();
        }
    }

    private void InitializeRewardedAds()
    {
        Log.Info("Initial Reward Mediation");
        var reports = Mediation.Reports(AdFormat.Rewarded);
        reports.Loaded += OnRewardedAdLoadedEvent;
        reports.LoadFailed += OnRewardedAdFailedEvent;
        reports.DisplayFailed += OnRewardedAdFailedToDisplayEvent;
        reports.Clicked += OnRewardedAdClickedEvent;
        reports.Hidden += OnRewardedAdDismissedEvent;
        reports.Rewarded += OnRewardedAdReceivedRewardEvent;
        reports.RevenuePaid += OnAdRevenuePaidEvent;
        LoadRewardedVideo();
    }

    private void OnRewardedAdLoadedEvent()
    {
        Log.Info("Rewarded ad loaded");
        // Starts the delays again at 2 seconds for the next failure; without this they would stay
        // at the length they had grown to.
        rewardedRetryAttempt = 0;
    }

    private void OnRewardedAdFailedEvent(string code)
    {
        Log.Info("Rewarded ad failed to load with error code: " + code);
        RetryLater(ref rewardedRetryAttempt, LoadRewardedVideo);
    }

    private void OnRewardedAdFailedToDisplayEvent(string code)
    {
        Log.Info("Rewarded ad failed to display with error code: " + code);
        LoadRewardedVideo();
    }

    private void OnRewardedAdClickedEvent() => Clicked("Rewarded ad clicked");

    private void OnRewardedAdReceivedRewardEvent()
    {
        Log.Info("Rewarded ad received reward");
        Time.ResumeNormalSpeed();
        PayReward();
    }

    private void OnRewardedAdDismissedEvent()
    {
        Log.Info("Rewarded ad dismissed");
        LoadRewardedVideo();
        AfterFullScreenAd();
    }

    private void EnableNoAdLoaded()
    {
        // Hides any earlier notice and cancels its timer, so that a notice raised 0.8 seconds
        // after another still gets its full second instead of being hidden after 0.2.
        DisanleNoAd();
        NoAdLoaded?.Show();
        After(NoticeSeconds, DisanleNoAd);
    }

    private void DisanleNoAd()
    {
        NoAdLoaded?.Hide();
        Cancel(DisanleNoAd);
    }
}
