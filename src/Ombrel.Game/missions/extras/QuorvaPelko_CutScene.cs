/*
 * Plays the arrival as one timed routine from the first frame, hiding and showing staged objects
 * and swapping animator graphs between waits. At the end it calls onscene on the level manager and
 * hides itself. Disabling it earlier stops the routine, and onscene is then not called from here.
 */
using Ombrel.Game.Missions.Level;

namespace Ombrel.Game.Missions.Extras;

/// <summary>The hero's arrival: it rides in on the jet, jumps, falls and lands fist first.</summary>
public sealed class QuorvaPelko_CutScene : Behaviour
{
    /// <summary>
    /// The sum of the waits in Intro: 5 + 0.5 + 6 + 1.3 + 0.5 + 3. Change both together.
    /// </summary>
    public const float Length = 16.3f;

    public required SceneObject DinoFly, DinoHero, Herofly, Spiderpunch, PunchCam, Particel, fire;
    public required MeshView flag;
    public required StateGraph skyjump, skyfall;
    public required Mesh[] flagmaterial;

    protected override void OnFirstFrame() => Run(Intro());

    protected override void OnDisable() => StopRoutines();

    private IEnumerable<Wait> Intro()
    {
        flag.Mesh = flagmaterial[Store.GetIndex(Keys.FlagSelection, flagmaterial.Length)];
        yield return Wait.Seconds(5);
        DinoHero.Get<Animator>().Graph = skyjump;
        yield return Wait.Seconds(.5f);
        DinoFly.Hide();
        Herofly.Show();
        Herofly.Get<Animator>().Graph = skyfall;
        yield return Wait.Seconds(6);
        Spiderpunch.Show();
        yield return Wait.Seconds(1.3f);
        Herofly.Hide();
        PunchCam.Show();
        PunchCam.Get<SoundSource>().Enabled = true;
        yield return Wait.Seconds(.5f);
        Particel.Show();
        fire.Show();
        yield return Wait.Seconds(3);
        QuorvaShootingLevelManager.instance?.onscene();
        Owner.Hide();
    }
}
