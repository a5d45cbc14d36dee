/*
 * Aims at the first target in range on each frame and asks the base class to fire; which part
 * turns depends on the target's place in the list.
 */
namespace Ombrel.Game.Missions.Combat;

/// <summary>A turret: it turns toward the first target in range and fires.</summary>
public sealed class QuorvaShootingTrafficWatch : Watcher
{
    private const int AimedByGun = 3;
    private const float FirstTargetHeight = 5, OtherTargetHeight = 3;

    public required SceneObject selectedgun;

    public static QuorvaShootingTrafficWatch? ins => Live.Of<QuorvaShootingTrafficWatch>();

    public int vehicle { get; private set; }

    public void prefcheck() => vehicle = Store.GetInt(Keys.VehicleSet);

    protected override void OnCreate() => Live.Publish(this);

    protected override void OnFrame()
    {
        var seen = FirstInRange();
        if (seen < 0) return;

        // Aiming starts from the turret's own height. At height 2, target 0 is aimed at 7 and
        // targets 1 and 2 at 5, by the gun alone; from 3 on, the whole object turns level.
        var level = target[seen]!.Position with { Y = Owner.Position.Y };
        if (seen < AimedByGun) selectedgun.Face(level + Vector3.Up * (seen == 0 ? FirstTargetHeight : OtherTargetHeight));
        else Owner.Face(level);
        FireSoon();
    }
}
