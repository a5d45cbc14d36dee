/*
 * Keeps two app-open ads, each in its own slot with its own expiry time. The public methods only
 * choose a slot; Request, Load, Fill and Show do the work for both. Request checks whether an ad
 * is needed and possible, Load empties the slot and asks the network, and Fill stores the answer,
 * sets the expiry and attaches the handlers. Closing a shown ad calls Request again, and so does a
 * Show that finds nothing usable.
 */
using Ombrel.Kits.Ads;

namespace Ombrel.Game.Services.Ads;

// The second network's two app-open slots, which differ only in their log lines.
public sealed partial class AdsManager
{
    private static readonly TimeSpan APPOPEN_TIMEOUT = TimeSpan.FromHours(4);
    private static readonly TimeSpan APPOPEN_TIMEOUT2 = TimeSpan.FromHours(4);

    private readonly AppOpenSlot appOpenAd = new("", APPOPEN_TIMEOUT, "Vorn >> SecondNet: AppOpen Ad:WillDisplay");
    private readonly AppOpenSlot appOpenAd2 = new("2", APPOPEN_TIMEOUT2, "Vorn >> SecondNet: AppOpen Ad2 : WillDisplay");

    public DateTimeOffset appOpenExpireTime => appOpenAd.Expiry;
    public DateTimeOffset appOpenExpireTime2 => appOpenAd2.Expiry;
    public bool IsAppOpenAdAvailable => IsAvailable(appOpenAd);
    public bool IsAppOpenAdAvailable2 => IsAvailable(appOpenAd2);

    public void LoadSecondNetAppOpenAd() => Request(appOpenAd);

    public void LoadSecondNetAppOpenAd2() => Request(appOpenAd2);

    /// <summary>
    /// Loads whatever unit is given without the checks in Request, so it replaces even an ad that
    /// could still be shown.
    /// </summary>
    public void LoadSecondNetOpenAd(string ID) => Load(appOpenAd, ID);

    public void LoadSecondNetOpenAd2(string ID) => Load(appOpenAd2, ID);

    public void ShowSecondNetAppOpenAd() => Show(appOpenAd);

    public void ShowSecondNetAppOpenAd2() => Show(appOpenAd2);

    public void DestroyAppOpenAd() => appOpenAd.Empty();

    public void DestroyAppOpenAd2() => appOpenAd2.Empty();

    public void ShowAppOpenInterClose()
    {
        ShowSecondNetAppOpenAd();
        ShowSecondNetAppOpenAd2();
    }

    /// <summary>
    /// An ad past its four hours counts as missing even if CanShow is still true, so Show asks for
    /// a new one in its place.
    /// </summary>
    private bool IsAvailable(AppOpenSlot slot) => slot.Ad is { CanShow: true } && Runtime.Calendar.GetLocalNow() < slot.Expiry;

    private void Request(AppOpenSlot slot)
    {
        if (!UsesSecondNet || IsAvailable(slot) || !Device.IsOnline) return;

        Log.Info($"{slot.Title} : LoadRequest");
        Load(slot, SECONDNET_ID.SECONDNET_AppOpen_AD_ID);
    }

    private void Load(AppOpenSlot slot, string unit)
    {
        // The old ad is destroyed before the request goes out, so the slot is empty until an
        // answer comes and remains so if the load fails.
        slot.Empty();
        SecondNet.Load(AdFormat.AppOpen, unit, CreateAdRequest(), (ad, error) =>
        {
            if (error is not null) Log.Info($"{slot.Title} : failed to load with error: {error}");
            else if (ad is null) Log.Info($"{slot.Title} : failed to load : ");
            else Fill(slot, ad);
        });
    }

    private void Fill(AppOpenSlot slot, IFullScreenAd ad)
    {
        Log.Info($"{slot.Title} : loaded. Please background the app and return.");
        slot.Ad = ad;
        // Counted from the moment of loading: an ad loaded at 10:00 is usable until just before
        // 14:00.
        slot.Expiry = Runtime.Calendar.GetLocalNow() + slot.Timeout;
        ad.Handlers = new()
        {
            Opened = () => Log.Info($"{slot.Title} : opened : "),
            Closed = () =>
            {
                Log.Info($"{slot.Title} : closed : ");
                Request(slot);
            },
            Impression = () => Log.Info($"Vorn >> SecondNet: App open ad{slot.Number} recorded an impression : "),
            Clicked = () => Log.Info($"Vorn >> SecondNet: App open ad{slot.Number} recorded a click : "),
            Failed = message => Log.Info($"Vorn >> SecondNet: App open ad{slot.Number} failed to show with error: {message}"),
            Paid = LogPayment($"App open ad{slot.Number} received a paid event."),
        };
        // The ref picks the slot's own run-wide flag, so that ShowIfFirst works on the shared
        // value itself and not on a copy.
        ref var isFirst = ref slot == appOpenAd ? ref firstOpen : ref firstOpen2;
        ShowIfFirst(ref isFirst, $"FirstOpen AppOpen Ad{slot.Number}", () => Show(slot));
    }

    private void Show(AppOpenSlot slot)
    {
        if (!UsesSecondNet || !Device.IsOnline) return;

        Log.Info($"{slot.Title}:ShowCall");
        if (IsAvailable(slot))
        {
            Log.Info(slot.DisplayLine);
            slot.Ad!.Show();
        }
        else
        {
            Log.Info($"{slot.Title}: No Ad Loaded");
            Request(slot);
        }
    }

    private sealed class AppOpenSlot(string number, TimeSpan timeout, string displayLine)
    {
        public string Number => number;
        public string Title => $"Vorn >> SecondNet: AppOpen Ad{number}";
        public string DisplayLine => displayLine;
        public TimeSpan Timeout => timeout;
        public IFullScreenAd? Ad { get; set; }
        public DateTimeOffset Expiry { get; set; }

        /// <summary>
        /// Expiry keeps its old value; with Ad null, IsAvailable does not read it.
        /// </summary>
        public void Empty()
        {
            Ad?.Destroy();
            Ad = null;
        }
    }
}
