/*
 * Pays the open world's two offers: coins go straight to the stored cash, while a new body is
 * placed half a second after slow motion stops.
 */
using Ombrel.Game.Missions.Extras;
using Ombrel.Game.Missions.Level;

namespace Ombrel.Game.Services.Ads;

// The grants of the open world: free coins and a change of body.
public sealed partial class RewardedVideoAdz
{
    private const int OpenWorldCoins = 500;
    private const float MorphDelay = .5f;

    private void OpenWorldWatchcashGive()
    {
        Store.AddInt(Keys.Cash, OpenWorldCoins);
        QuorvaShootingManager.ins?.dailyreward.Show();
    }

    private void GiveVehicle()
    {
        Slomo.ins?.StopSlowMotion();
        After(MorphDelay, delay);
    }

    private void delay()
    {
        var code = (Morph)Store.GetInt(Keys.VehicleSet);
        // The stored code is read only after the wait, and one that is not on offer leaves player
        // and panel as they were.
        if (QuorvaShootingLevelManager.instance is not { } level || !code.IsOffered) return;

        Scenes.Place(level.Transform[(int)code], level.currentplayer.Position, level.currentplayer.Rotation);
        level.Panels.VehicleChangePanel.Hide();
        level.AllControlOff();
    }
}
