/*
 * Reads the stored flag number, which counts from 1, and replaces the flying flag with a new one
 * made from that template; Hoist can be repeated.
 */
namespace Ombrel.Game.Missions.Extras;

/// <summary>Puts up the picked flag at its object.</summary>
public sealed class QuorvaFlagsManager : Behaviour
{
    public required Template[] flags;

    private int currentFlag;
    private SceneObject? flying;

    public void Hoist()
    {
        currentFlag = Store.GetWithin(MissionKeys.SelectedFlags, 1, flags.Length, absent: 1);
        flying?.Destroy();
        Owner.Add(flying = flags[currentFlag - 1]());
    }

    protected override void OnFirstFrame() => Hoist();
}
