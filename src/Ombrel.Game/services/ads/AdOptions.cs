/*
 * Lists the choices that describe an advertisement's loading state, kind, banner size and place,
 * and groups one network's ids in a single object.
 */
namespace Ombrel.Game.Services.Ads;

public enum AdLoadingStatus { NotLoaded, Loading, Loaded, NoInventory }

/// <summary>
/// NoAds comes first and so is the default of an unset field.
/// </summary>
public enum AdType { NoAds, Ads }

public enum BannerSize { Small, Smart, LeaderBoard, Adaptive }

public enum BannerPos { Top, TopLeft, TopRight, Bottom, BottomLeft, BottomRight }

/// <summary>The second network's application id and unit ids.</summary>
public sealed class SecondNetId
{
    public string SECONDNET_APP_ID = "";
    public string SECONDNET_BANNER_AD_ID = "";
    public string SECONDNET_INTERTITIAL_AD_ID = "";
    public string SECONDNET_AppOpen_AD_ID = "";
}
