namespace Ombrel.Game.Bikes.Tracks;

/// <summary>The flight over a stunt track before its start count.</summary>
public sealed class cutscene : StoryScene
{
    public const float Seconds = 6;

    /// <summary>Hands a stunt track from its intro to the bike's camera.</summary>
    internal static void End(SceneObject intro)
    {
        GameHandler._Instance?.endCutscene();
        GameHandler._Instance?.CameraController.Get<Camera>().Enabled = true;
        intro.Hide();
    }

    protected override IEnumerable<Wait> Steps()
    {
        yield return Wait.Seconds(Seconds);
        End(Owner);
    }
}
