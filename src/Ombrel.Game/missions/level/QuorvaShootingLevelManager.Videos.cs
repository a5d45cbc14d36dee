/*
 * Freezes the game while a film plays, then lets it run on. Each offer starts a routine that
 * closes the panel by itself, unless NoThanksVideoButton stops it and closes the panel early.
 */
using Ombrel.Kits.Video;

namespace Ombrel.Game.Missions.Level;

// The panel that shows a short film of a transformation, and grants nothing.
public sealed partial class QuorvaShootingLevelManager
{
    private const float VideoLength = 4;

    public SceneObject VideoPanel = null!;
    public VideoPlayer videoPlayer = null!;

    private readonly List<Routine> videos = [];

    public void RobotoTigerVideoRewarded() => OfferVideo();
    public void TigertoRobotVideoRewarded() => OfferVideo();
    public void RobotToCarVideoRewarded() => OfferVideo();
    public void TractortoRobotVideoRewarded() => OfferVideo();
    public void RobotoCarScifiVideoRewarded() => OfferVideo();
    public void CarScifitoRobotVideoRewarded() => OfferVideo();

    public void NoThanksVideoButton()
    {
        // A routine left running would close the panel again later, perhaps during a newer film.
        videos.ForEach(video => video.Stop());
        videos.Clear();
        CloseVideo();
    }

    private void OfferVideo() => videos.Add(Run(Video()));

    private IEnumerable<Wait> Video()
    {
        Time.Scale = 0;
        videoPlayer.Rewind();
        videoPlayer.Owner.Show();
        VideoPanel.Show();
        // Counted in real time, because game time stands still here.
        yield return Wait.RealSeconds(VideoLength);
        CloseVideo();
    }

    private void CloseVideo()
    {
        videoPlayer.Owner.Hide();
        VideoPanel.Hide();
        // A game paused by the player stays paused.
        if (!Panels.pausedpanel.IsShown) Time.Scale = 1;
    }
}
