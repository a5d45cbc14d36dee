/*
 * Opens the developer's page for buttons 0 to 2, if the deployment names one.
 */
using Ombrel.Game.Services.Settings;

namespace Ombrel.Game.Shell.Menu;

/// <summary>The more-games button.</summary>
public sealed class Cp_Script : Behaviour
{
    public void CpSelect(int cp)
    {
        if (cp is >= 0 and <= 2 && Deployment.Current.Links.Developer is { } page) Device.OpenLink(page);
    }
}
