/*
 * Creates the mediation network's views and shows, hides and moves them by unit id. Each
 * Initialize method subscribes to the reports of its format before creating the view, so that the
 * first answer is not missed. The load and failure reports set one flag per view, and the Show
 * methods act only when that flag is set and the device is online. Banners are shown on loading if
 * isShowBanner is on, while the rectangle waits for ShowMediumBanner.
 */
using Ombrel.Kits.Ads;

namespace Ombrel.Game.Services.Ads;

// The mediation network's two banners and its medium rectangle.
public sealed partial class AdsManager
{
    /// <summary>
    /// Passed to both banners but not to the rectangle, which is created without options.
    /// </summary>
    private static readonly ViewOptions FixedBanner = new(Width: 300, new Dictionary<string, string> { ["adaptive_banner"] = "false" });

    /// <summary>
    /// Means that the last report was a load, not that the banner is on screen: hiding it leaves
    /// this true. The two flags below work the same way.
    /// </summary>
    private bool isBannerShowing;
    private bool isBanner2Showing;
    private bool isMRecShowing;

    public void InitializeSmallBanner()
    {
        var reports = Mediation.Reports(AdFormat.Banner);
        reports.Loaded += OnBannerAdLoadedEvent;
        reports.LoadFailed += OnBannerAdFailedEvent;
        reports.Clicked += OnBannerAdClickedEvent;
        reports.RevenuePaid += OnAdRevenuePaidEvent;
        LoadSmallBanner();
    }

    public void InitializeSmallBanner2()
    {
        // No RevenuePaid handler is added here: InitializeSmallBanner, which SetUpFormats calls
        // first, adds one to the reports of the same format.
        var reports = Mediation.Reports(AdFormat.Banner);
        reports.Loaded += OnBannerAdLoadedEvent2;
        reports.LoadFailed += OnBannerAdFailedEvent2;
        reports.Clicked += OnBannerAdClickedEvent2;
        LoadSmallBanner2();
    }

    public void InitializeMediumBanner()
    {
        var reports = Mediation.Reports(AdFormat.Rectangle);
        reports.Loaded += OnMRecAdLoadedEvent;
        reports.LoadFailed += OnMRecAdFailedEvent;
        reports.Clicked += OnMRecAdClickedEvent;
        reports.RevenuePaid += OnAdRevenuePaidEvent;
        LoadMediumBanner();
    }

    public void LoadSmallBanner()
    {
        Log.Info("Initialized Banner");
        Mediation.CreateView(AdFormat.Banner, MediationBanner, _BannerPosition, FixedBanner);
    }

    public void LoadSmallBanner2()
    {
        Log.Info("Initialized Banner2");
        Mediation.CreateView(AdFormat.Banner, MediationBanner2, _BannerPosition2, FixedBanner);
    }

    public void LoadMediumBanner()
    {
        Log.Info("Initial MRec Mediation");
        Mediation.CreateView(AdFormat.Rectangle, MediationMRec, _MRecPosition);
    }

    public void ShowSmallBanner()
    {
        if (Device.IsOnline && isBannerShowing) ShowView(MediationBanner, "Show Banner");
    }

    public void ShowSmallBanner2()
    {
        if (Device.IsOnline && isBanner2Showing) ShowView(MediationBanner2, "Show Banner2");
    }

    public void ShowMediumBanner()
    {
        if (!Device.IsOnline || !isMRecShowing) return;

        Log.Info("Show MRec Mediation");
        // Showing goes through a hide and a move, so a rectangle moved elsewhere with
        // ResetMediumBannerPos returns to _MRecPosition.
        ResetMediumBannerPos(_MRecPosition);
    }

    public void HideSmallBanner() => HideView(MediationBanner, "Hide Banner");

    public void HideSmallBanner2() => HideView(MediationBanner2, "Hide Banner2");

    public void HideMediumBanner() => HideView(MediationMRec, "Hide MRec Mediation");

    public void ResetBannerPos(AdPosition position) => MoveView(MediationBanner, position, "Show Banner on New Position");

    /// <summary>
    /// MoveView ends by showing the view, so the call is ignored when offline or before the banner
    /// has loaded.
    /// </summary>
    public void ResetBanner2Pos(AdPosition position)
    {
        if (Device.IsOnline && isBanner2Showing) MoveView(MediationBanner2, position, "Show Banner2 on New Position");
    }

    public void ResetMediumBannerPos(AdPosition position) => MoveView(MediationMRec, position, "Show MRec on New Position");

    private void ShowView(string unit, string line)
    {
        Mediation.ShowView(unit);
        Log.Info(line);
    }

    private void HideView(string unit, string line)
    {
        Mediation.HideView(unit);
        Log.Info(line);
    }

    /// <summary>
    /// The view is hidden while it moves and then shown, even if it was hidden before the call.
    /// </summary>
    private void MoveView(string unit, AdPosition position, string line)
    {
        Mediation.HideView(unit);
        Mediation.MoveView(unit, position);
        ShowView(unit, line);
    }

    private void OnBannerAdLoadedEvent() => BannerLoaded(out isBannerShowing, ShowSmallBanner);

    private void OnBannerAdLoadedEvent2() => BannerLoaded(out isBanner2Showing, ShowSmallBanner2);

    private void OnBannerAdFailedEvent(string code) => BannerFailed(out isBannerShowing, code);

    private void OnBannerAdFailedEvent2(string code) => BannerFailed(out isBanner2Showing, code);

    private void OnBannerAdClickedEvent() => Clicked("Banner ad clicked");

    private void OnBannerAdClickedEvent2() => OnBannerAdClickedEvent();

    private void OnMRecAdClickedEvent() => Clicked("MRec ad clicked");

    private void OnMRecAdLoadedEvent()
    {
        Log.Info("MRec ad loaded");
        isMRecShowing = true;
    }

    private void OnMRecAdFailedEvent(string code)
    {
        Log.Info("MRec ad failed to load with error code: " + code);
        isMRecShowing = false;
    }

    /// <summary>
    /// The out parameter is the field itself and must be set before show runs: ShowSmallBanner and
    /// ShowSmallBanner2 read that field and would return without showing anything.
    /// </summary>
    private void BannerLoaded(out bool isLoaded, Action show)
    {
        Log.Info("Banner ad loaded");
        isLoaded = true;
        if (isShowBanner) show();
    }

    private void BannerFailed(out bool isLoaded, string code)
    {
        Log.Info("Banner ad failed to load with error code: " + code);
        isLoaded = false;
    }
}
