using Ombrel.Kits.Paths;

namespace Ombrel.Game.Missions.Extras;

/// <summary>The sensor before a traffic car or a civilian, which stops for the player. A civilian's is tagged as a stone.</summary>
public sealed class Avoidtrafic : Behaviour
{
    public const string Standing = "Idle";

    private const float Hesitation = 1;

    public required PlayHorn horn;
    public required SceneObject car;

    /// <summary>Whether it is on its way, and so may still honk.</summary>
    public bool walk = true;

    private bool IsCivilian => Owner.HasTag(Tags.Stone);

    public void stop1()
    {
        walk = false;
        car.Get<PathMover>().Pause();
    }

    public void stopcivilans()
    {
        stop1();
        if (car.Get<Animator>() is { StateName: not CivilianKill.Death } animator) animator.Play(Standing);
    }

    public void play1() => car.Get<PathMover>().Resume();

    public void playcivilian()
    {
        play1();
        car.Get<Animator>().Enabled = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(Tags.Player)) return;

        if (!IsCivilian) horn.playhorn1();
        Stop();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.HasTag(Tags.Player)) return;

        if (walk) horn.playhorn1();
        Stop();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.HasTag(Tags.Player)) return;

        walk = true;
        After(Hesitation, IsCivilian ? playcivilian : play1);
    }

    private void Stop()
    {
        if (IsCivilian) stopcivilans();
        else stop1();
    }
}
