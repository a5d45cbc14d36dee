/*
 * Assembles a hidden cut-scene object that plays whenever it is shown. One timeline moves the
 * camera, and its cues make the wolf pounce and then howl. The names Crane and Lens in the clip
 * must match the nested objects in Build, as must the cue names and their handlers.
 */
using Ombrel.Content.Art.Figures;
using Ombrel.Game.Sidemodes.Wolf;

namespace Ombrel.Content.Sidemodes.Wolf;

/// <summary>The cut-scene of a new skin: the camera circles the wolf while it howls in a column of light.</summary>
internal static class SkinShow
{
    private const float Length = WT_GameManager.CutsceneLength;

    /// <summary>
    /// The crane swings from -110 to 25 degrees, 135 in all, while the lens starts raised and ends
    /// slightly nearer.
    /// </summary>
    private static readonly Clip Timeline = new Clip(WT_GameManager.Timeline, Length)
        .Turn("Crane", (0, 0, -110, 0), (Length / 2, 0, -55, 0), (Length, 0, 25, 0))
        .Move("Lens", (0, 0, 1.2f, 1.5f), (Length / 2, 0, 0, 0), (Length, 0, -0.2f, -0.8f))
        .Cue(0.8f, "pounce").Cue(2.6f, "howl");

    public static SceneObject Build(PlayerWolf player)
    {
        var (wolf, timeline) = (Wolves.Skins[0].Create(), new Animator(Timeline));
        var show = new SceneObject("Skin show", timeline, new Coat(wolf, player.Skin), SoundSource.OnShow(Sounds.PowerUp),
            wolf.Root.Scaled(PlayerWolf.Scale),
            Effects.Transformation().Scaled(1.6f),
            new SceneObject("Glitter", new ParticleEmitter(ParticleStyles.Twinkle with { Rate = 24, Volume = new(4) })).At(0, 2, 0),
            new SceneObject("Crane", new SceneObject("Lens", new Camera { FieldOfView = 50 }).At(0, 2.9f, 7.5f).Turned(10, 180, 0)),
            Ui.Screen(Hud.Shout("NEW COAT!").Pin(Anchor.Top, 0, 70)));
        timeline.On("pounce", () => wolf.Animator.Restart(QuadrupedClips.Pounce.Name))
            .On("howl", () => wolf.Animator.Restart(QuadrupedClips.Howl.Name))
            .On("howl", () => Runtime.Current.Audio.Play(Sounds.Howl));
        // The place is taken at each showing, not at building, because the player will have moved
        // by then.
        return show.Add(new WhenShown(() => show.MoveTo(Wilds.On(player.Root.Position), player.Root.Rotation))).Hidden();
    }
}
