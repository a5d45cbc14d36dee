namespace Ombrel.Game.Bikes.Tracks;

/// <summary>Sets the shared scene up for the candy or the off-road levels: the sky, the mode's objects and the nitro buttons.</summary>
public sealed class ModeCheck : Behaviour
{
    public required SceneObject CandyMode;
    public required SceneObject OffRoadMode;
    public required Sky[] skymat;
    public required BikeHud Hud;
    public int speedrotation = 1;

    public static ModeCheck? ins => Live.Of<ModeCheck>();

    public SceneObject Painfade => Hud.Pain;
    public SoundSource painvoice => Hud.Pain.Get<SoundSource>();
    public SceneObject nos => Hud.NitroVoice;
    public SceneObject NosRealBtn => Hud.NitroButton;
    public SceneObject NosDummyBtn => Hud.NitroOffer;

    /// <summary>The objects of the two level handlers, by mode.</summary>
    public SceneObject[] Script => [CandyMode, OffRoadMode];

    /// <summary>The stored mode; any other than these two plays the candy levels.</summary>
    public static int ModeIn(ProgressStore store) => store.GetInt(Keys.Mode) == Modes.OffRoad ? Modes.OffRoad : Modes.Candy;

    public void GameOnLevel() => TrailLevelHandler.Current?.GamePlay();

    protected override void OnEnable()
    {
        Live.Publish(this);
        Time.Scale = 1;
        Store.SetInt(Keys.Mode, ModeIn(Store));
        Runtime.Graphics.Sky = skymat[Store.GetIndex(BikeStory.LevelKey(ModeIn(Store)), skymat.Length)];
        Hud.SetNitro(unlocked: false);
    }

    protected override void OnFirstFrame() => Script[ModeIn(Store)].Show();

    protected override void OnFrame() => Runtime.Graphics.Sky.SetFloat(Sky.RotationName, Time.Now * speedrotation);
}
