/*
 * Offers reach their rewards by two routes. Most go through InterstitialThen, which asks for an
 * interstitial and runs the grant straight after the request. VehicleChange and thousandcoin
 * instead hand their grant to the rewarded video as a callback, so paying is left to the video
 * call. The grants themselves live in the other parts of this class, next to the mode they pay
 * into.
 */
namespace Ombrel.Game.Services.Ads;

/// <summary>The offers: each asks for an advertisement, then has the mode that owns the reward grant it.</summary>
public sealed partial class RewardedVideoAdz : Behaviour
{
    private const float VehicleWithoutVideoDelay = 2;

    public static RewardedVideoAdz? ins => Live.Of<RewardedVideoAdz>();

    public void watchWin() => InterstitialThen(watchfunction);

    public void Coinwin() => InterstitialThen(Coinfunction);

    public void Cashwin() => InterstitialThen(Cashfunction);

    public void SkipIntroVideo() => Adverts.Interstitial();

    public void NosWatch() => InterstitialThen(NosWatchGive);

    public void WatchBikeCounter() => InterstitialThen(WatchBikeGive);

    public void OpenWorldWatchcash() => InterstitialThen(OpenWorldWatchcashGive);

    public void PunchVarity() => InterstitialThen(GivePunchVarity);

    public void DoubleCoin() => InterstitialThen(GiveDoubleCoin);

    public void SkipLevel() => InterstitialThen(SkipGive);

    public void LevelUnlockReward() => InterstitialThen(GiveLevelUnlockReward);

    public void ModeUnlockReward() => InterstitialThen(GiveModeUnlockReward);

    public void VehicleChange()
    {
        // Without an ads manager the body change comes free after two seconds; with one, it hangs
        // on the video.
        if (AdsManager.instance is null) After(VehicleWithoutVideoDelay, GiveVehicle);
        else Adverts.Online?.ShowRewardedVideo(GiveVehicle);
    }

    /// <summary>
    /// There is no free route here: when Adverts.Online is null, no coins are paid.
    /// </summary>
    public void thousandcoin() => Adverts.Online?.ShowRewardedVideo(GiveThousandCoin);

    protected override void OnCreate() => Live.Publish(this);

    /// <summary>These offers pay at once, whether or not an advertisement was to be had.</summary>
    private static void InterstitialThen(Action grant)
    {
        Adverts.Interstitial();
        grant();
    }
}
