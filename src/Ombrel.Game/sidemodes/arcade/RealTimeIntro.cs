/*
 * Creation attaches an animator that runs in real time and starts out waiting. Each enabling then
 * restarts the clip from the beginning, unless playOnEnabled is off, and each frame adds to a
 * real-time count while the clip plays.
 */
namespace Ombrel.Game.Sidemodes.Arcade;

/// <summary>Plays a clip on its object each time that is shown, whatever the time scale.</summary>
public abstract class RealTimeIntro : Behaviour
{
    public required Clip introAnimation;
    public bool playOnEnabled = true;

    public Animator animationObject { get; private set; } = null!;
    public float animationTime { get; private set; }
    public bool isAnimating => animationObject.StateName == introAnimation.Name && animationObject.IsPlaying;

    protected override void OnCreate() =>
        animationObject = Owner.Attach(new Animator(StateGraph.Waiting(introAnimation)) { RealTime = true });

    protected override void OnEnable()
    {
        if (!playOnEnabled) return;

        // Reset along with the clip, so the count covers the current showing only.
        animationTime = 0;
        animationObject.Restart(introAnimation.Name);
    }

    protected override void OnFrame()
    {
        if (isAnimating) animationTime += Time.RealDelta;
    }
}
