using Ombrel.Game.Missions.Level;
using Ombrel.Kits.Paths;

namespace Ombrel.Game.Missions.Combat;

/// <summary>A walker: it follows its path, and stops to shoot while the robot or one of its vehicles is in range.</summary>
public sealed class EnemyWatch1 : Watcher
{
    private PathMover Mover => field ??= Owner.Get<PathMover>();

    protected override void OnFirstFrame() =>
        target = Owner.Get<QuorvaShootingObjStopAss>().manager?.Find<QuorvaShootingLevelManager>()?.players ?? [];

    protected override void OnFrame()
    {
        var seen = FirstInRange();
        Owner.Find<Animator>()?.Play(seen < 0 ? "run" : "idle");
        if (seen < 0)
        {
            Mover.Resume();
            return;
        }

        Mover.Pause();
        Owner.Face(target[seen]!.Position);
        FireSoon();
    }
}
