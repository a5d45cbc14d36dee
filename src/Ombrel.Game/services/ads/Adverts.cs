namespace Ombrel.Game.Services.Ads;

/// <summary>The guard that nearly every caller of the ad manager needs, written once.</summary>
public static class Adverts
{
    /// <summary>The ad manager if there is one and the network is reachable.</summary>
    public static AdsManager? Online => Runtime.Current.Device.IsOnline ? AdsManager.instance : null;

    /// <summary>Asks for an interstitial when online; whether one appears is the network's business.</summary>
    public static void Interstitial() => Online?.ShowInterstitial();
}
