namespace Ombrel.Game.Bikes.Tracks;

/// <summary>A cut-scene in which the rider speaks to an old man, who puts his cane away.</summary>
public abstract class CaneScene : PictureScene
{
    public SceneObject biker = null!;
    public SceneObject cane = null!;

    protected IEnumerable<Wait> Meeting()
    {
        yield return Wait.Seconds(3);
        Convas[0].Show();
        yield return Wait.Seconds(4);
        biker.Get<SoundSource>().Enabled = true;
        yield return Wait.Seconds(5);
        cane.Hide();
        Convas[1].Show();
        yield return Wait.Seconds(7);
        Convas.HideAll();
    }
}
