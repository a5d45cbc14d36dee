namespace Ombrel.Game.Services.Ads.Offers;

/// <summary>The wait before a step of one of the shop's three ladders.</summary>
public sealed class RewardedLoading() : OfferLoadingPanel(7, LoadingAd)
{
    protected override void StartOffer()
    {
        var ladder = Store.GetInt(Keys.OfferedLadder);
        if (ladder == 0) Offers?.watchWin();
        else if (ladder == 1) Offers?.Coinwin();
        else if (ladder == 2) Offers?.Cashwin();
    }
}
