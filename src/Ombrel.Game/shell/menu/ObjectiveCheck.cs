using Ombrel.Game.Services.Ads;
using Ombrel.Game.Shell.Showrooms;

namespace Ombrel.Game.Shell.Menu;

/// <summary>Shows the medium rectangle beside an objective panel, once for each permission given.</summary>
public sealed class ObjectiveCheck : Behaviour
{
    protected override void OnEnable()
    {
        if (pelko_Robot_Selection.MediamChec) Adverts.Online?.ShowMediumBanner();
    }

    protected override void OnDisable()
    {
        Adverts.Online?.HideMediumBanner();
        pelko_Robot_Selection.MediamChec = false;
    }
}
