/*
 * Starts one routine on the first frame that waits 1.6 seconds and shows both particles together;
 * disabling it sooner stops the routine, so neither appears.
 */
namespace Ombrel.Game.Missions.Extras;

/// <summary>Sets off two effects shortly after it starts.</summary>
public sealed class CompleteScene : Behaviour
{
    private const float Delay = 1.6f;

    public required SceneObject particle, particle1;

    protected override void OnFirstFrame() => Run(Celebrate());

    protected override void OnDisable() => StopRoutines();

    private IEnumerable<Wait> Celebrate()
    {
        yield return Wait.Seconds(Delay);
        particle.Show();
        particle1.Show();
    }
}
