/*
 * Registers the mediation network's ad formats once the network reports that it has started, at
 * once when online and otherwise from a coroutine that waits for a connection. The isSetUp flag
 * keeps the handlers from being subscribed twice. The remaining methods are the load, retry,
 * click, reward and revenue steps that the format handlers share.
 */
using Ombrel.Game.Services.Analytics;
using Ombrel.Kits.Ads;

namespace Ombrel.Game.Services.Ads;

// Setting the mediation network's formats up, and what they have in common.
public sealed partial class AdsManager
{
    private const int LongestBackOffPower = 6;

    private bool isSetUp;

    private void OnMediationStarted()
    {
        Log.Info("InitSuccess");
        if (Device.IsOnline) SetUpFormats();
        else Run(SetUpOnceOnline());
    }

    private IEnumerable<Wait> SetUpOnceOnline()
    {
        yield return Wait.Until(() => Device.IsOnline);
        SetUpFormats();
    }

    private void SetUpFormats()
    {
        if (isSetUp) return;

        isSetUp = true;
        if (!isSecondNetBanner) InitializeSmallBanner();
        if (!isSecondNetBanner && isDoubleBannerBanner) InitializeSmallBanner2();
        if (!isSecondNetAppOpen) InitializeAppOppen();
        InitializeMediumBanner();
        InitializeInterstitialAds();
        InitializeRewardedAds();
    }

    private void LoadIfOnline(AdFormat format, string unit, string line)
    {
        if (!Device.IsOnline) return;

        Log.Info(line);
        Mediation.Load(format, unit);
    }

    /// <summary>
    /// Waits 2 seconds after the first failure, then 4, 8 and so on, up to 64 from the sixth
    /// onward, as the power stops at 6. The count rises here through the ref, so a successful load
    /// has to set it back to 0.
    /// </summary>
    private void RetryLater(ref int failures, Action load) => After(1 << Math.Min(LongestBackOffPower, ++failures), load);

    private void Clicked(string line)
    {
        Log.Info(line);
        OppenApp_Not_Shown = true;
    }

    /// <summary>The callback is forgotten as it is called, so that a repeated report cannot pay twice.</summary>
    private static void PayReward() => Interlocked.Exchange(ref NotifyReward, null)?.Invoke();

    private void OnAdRevenuePaidEvent(string adUnitId, AdInfo impressionData) => RevenueReport.Send(impressionData, impressionData.Revenue);
}
