using Ombrel.Game.Shell.Menu;
using Ombrel.Game.Sidemodes.Arcade;

namespace Ombrel.Game.Sidemodes.Zigzag;

/// <summary>The zigzag runner's restart, link and home buttons.</summary>
public sealed class VaskLoadLevel : ArcadeLoader
{
    public void LoadLevel()
    {
        Begin(MainMenuHandler.Return);
        PlaceTransition();
    }
}
