namespace Ombrel.Game.Sidemodes.CarStunts;

/// <summary>Lights the marker of the first booster.</summary>
public sealed class GCnewone : Behaviour
{
    public SceneObject? Bostshashka;

    protected override void OnFirstFrame()
    {
        Bostshashka = Scenes.FindTagged(CarStuntTags.Booster);
        Bostshashka?.Children[0].Show();
    }
}
