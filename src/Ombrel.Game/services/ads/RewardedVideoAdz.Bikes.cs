using Ombrel.Game.Bikes.Tracks;

namespace Ombrel.Game.Services.Ads;

// The grant of the bike levels.
public sealed partial class RewardedVideoAdz
{
    private void NosWatchGive()
    {
        if (Store.GetInt(Keys.Mode) is Modes.Candy or Modes.OffRoad or Modes.Stunts) IBikeLevel.Current?.Hud.SetNitro(unlocked: true);
    }
}
