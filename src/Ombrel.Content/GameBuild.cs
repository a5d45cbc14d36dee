namespace Ombrel.Content;

/// <summary>The build list: every scene of the game, and every template that is loaded by path.</summary>
public static class GameBuild
{
    public static BuildList Create()
    {
        var build = new BuildList();
        return build;
    }
}
