/*
 * Checks on a timer which cars and civilians should be out, measuring from whichever body the
 * level manager says is in control. A mover comes on when its path is near, but goes off only when
 * the mover itself is far away. Entries are matched by index, so cars must be at least as long as
 * paths, and civilians as civilianpath.
 */
using Ombrel.Game.Missions.Combat;
using Ombrel.Game.Missions.Level;
using Ombrel.Kits.Paths;

namespace Ombrel.Game.Missions.Extras;

/// <summary>Keeps traffic and civilians switched on only near the player.</summary>
public sealed class Quorva_Objopener2 : Behaviour
{
    private const float FirstCheck = 2, Interval = 3;
    private const float CarsWithin = 80, CiviliansWithin = 50, OffBeyond = 120;

    public required IReadOnlyList<SceneObject> cars, paths, civilians, civilianpath;

    public SceneObject? player { get; private set; }

    public void trafficchecker()
    {
        // Read again at each check, because the player changes bodies; Switch relies on it being
        // set.
        player = Owner.Get<QuorvaShootingLevelManager>().currentplayer;
        for (var i = 0; i < paths.Count; i++)
        {
            if (!cars[i].Exists()) continue;

            var isWrecked = cars[i].Find<DamageManager>() is { trafficspawner: true };
            var dist = player.DistanceTo(paths[i]);
            Switch(cars[i], !isWrecked && dist < CarsWithin);
        }

        for (var i = 0; i < civilianpath.Count; i++)
        {
            if (!civilians[i].Exists()) continue;

            var civildist = player.DistanceTo(civilianpath[i]);
            var isNear = civildist < CiviliansWithin;
            Switch(civilians[i], isNear);
            if (isNear) Log.Info("CivilianOn");
        }
    }

    protected override void OnFirstFrame() => Every(Interval, trafficchecker, FirstCheck);

    /// <summary>
    /// Between the two limits nothing changes: a car 100 away whose path is 90 away stays as it is,
    /// which prevents flicker at the edge.
    /// </summary>
    private void Switch(SceneObject mover, bool isNear)
    {
        if (isNear)
        {
            mover.Show();
            mover.Get<PathMover>().Resume();
        }
        else if (player!.DistanceTo(mover) > OffBeyond)
        {
            mover.Hide();
            mover.Get<PathMover>().Pause();
        }
    }
}
