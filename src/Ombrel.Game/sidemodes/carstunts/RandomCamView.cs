/*
 * When value is 0, the first frame starts the fly-by: three shots of 1.5, 2 and 2 seconds, then
 * three lights of 4, 3 and 1, then StartPlay. Skip stops that routine and goes to StartPlay
 * directly, so both ways end with the start word and the play camera.
 */
namespace Ombrel.Game.Sidemodes.CarStunts;

/// <summary>The fly-by over the course, and the start lights.</summary>
public sealed class RandomCamView : Behaviour
{
    private const int Shots = 3;
    /// <summary>
    /// Index of the first entry after the shots, in both camera and ImageText.
    /// </summary>
    private const int Go = 3;
    private const float GoSeconds = 2;

    private static readonly float[] ShotSeconds = [1.5f, 2, 2];
    private static readonly float[] LightSeconds = [4, 3, 1];

    /// <summary>The three shots, then the play camera.</summary>
    public required SceneObject[] camera;

    /// <summary>The three shots' captions, the word for the start, and two that go with the lights.</summary>
    public required SceneObject[] ImageText;

    /// <summary>
    /// Needs an entry for each of the LightSeconds, as the same index serves both.
    /// </summary>
    public required SceneObject[] SignalLights;
    public required SceneObject skipbtn;
    public int value;

    public static RandomCamView? ins => Live.Of<RandomCamView>();

    public bool skippss { get; private set; }

    public void Skip()
    {
        skippss = true;
        // The routine has to stop first, or it would go on to show further shots and start play a
        // second time.
        StopRoutines();
        for (var shot = 0; shot < Shots; shot++) ShowShot(shot, false);
        StartPlay();
    }

    public void NowStart() => ImageText[Go].Hide();

    public void GoOff()
    {
    }

    protected override void OnFirstFrame()
    {
        if (value == 0) Run(FlyBy());
        Live.Publish(this);
    }

    private IEnumerable<Wait> FlyBy()
    {
        for (var shot = 0; shot < Shots; shot++)
        {
            ShowShot(shot, true);
            yield return Wait.Seconds(ShotSeconds[shot]);
            ShowShot(shot, false);
        }

        // Skip clears only the shots and their captions, so its button goes before the lights' two
        // captions come up.
        skipbtn.Hide();
        ImageText[4].IsShown = ImageText[5].IsShown = true;
        for (var light = 0; light < LightSeconds.Length; light++)
        {
            SignalLights.ShowOnly(light);
            yield return Wait.Seconds(LightSeconds[light]);
        }

        ImageText[4].IsShown = ImageText[5].IsShown = false;
        StartPlay();
    }

    private void ShowShot(int shot, bool shown) => camera[shot].IsShown = ImageText[shot].IsShown = shown;

    private void StartPlay()
    {
        ImageText[Go].Show();
        camera[Go].Get<Camera>().Enabled = true;
        After(GoSeconds, NowStart);
    }
}
