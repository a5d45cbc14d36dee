namespace Ombrel.Game.Bikes.Tracks;

/// <summary>A cut-scene with picture panels and cameras.</summary>
public abstract class PictureScene : StoryScene
{
    public SceneObject[] Convas = [];
    public SceneObject[] Camera = [];

    /// <summary>Two pictures, five seconds apart.</summary>
    protected IEnumerable<Wait> TwoPictures()
    {
        yield return Wait.Seconds(5);
        Convas[0].Show();
        yield return Wait.Seconds(5);
        Convas[1].Show();
        yield return Wait.Seconds(5);
        Convas.HideAll();
    }

    /// <summary>A last look at the level from one of the cameras, with the music playing.</summary>
    protected IEnumerable<Wait> Survey(int camera, float seconds)
    {
        Convas.HideAll();
        Camera[camera].Show();
        ShowLevel();
        Handler?.Skipbtn.Show();
        yield return Wait.Seconds(seconds);
        Close();
    }
}
