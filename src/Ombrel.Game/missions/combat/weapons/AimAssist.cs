using Ombrel.Game.Missions.Extras;

namespace Ombrel.Game.Missions.Combat;

/// <summary>Points a shooter's launchers at the best target in sight, and straight ahead when there is none.</summary>
public sealed class AimAssist : Behaviour
{
    private const float LookInterval = 0.15f;
    private const float Loyalty = 0.7f;
    private const float BystanderArc = 20;
    private const float BystanderCost = 1000;

    public float Range = 55;

    /// <summary>How many degrees off its object's heading it can aim.</summary>
    public float Arc = 180;

    /// <summary>The speed of the shots, to aim ahead of a moving target by; at 0 it aims where the target is, and can be dodged.</summary>
    public float ShotSpeed;

    /// <summary>Without a target in sight no launcher is current, so that an enemy does not shoot at walls.</summary>
    public bool HoldsFire;

    /// <summary>A gun's model, which is turned to the target too.</summary>
    public SceneObject? Barrel;

    private float nextLook;

    public AimMark? Target { get => field is { IsRunning: true } ? field : null; private set; }

    private WeaponController Weapons => field ??= Owner.Get<WeaponController>();

    protected override void OnFirstFrame()
    {
        // Legs and poses turn the launchers with them between two frames, by enough to miss with every shot.
        foreach (var launcher in Weapons.WeaponLists) launcher.Firing += () => Point(launcher.Owner);
    }

    protected override void OnAfterFrame()
    {
        if (Weapons.WeaponLists.Length == 0) return;

        if (Time.Now >= nextLook) Choose(Weapons.WeaponLists[0].Owner.Position);
        if (HoldsFire) Weapons.weaponch(Target is null ? -1 : 0);
        if (Target is not null) Barrel?.Face(Target.Point);
        foreach (var launcher in Weapons.WeaponLists) Point(launcher.Owner);
    }

    private void Point(SceneObject launcher)
    {
        if (Target is { } target) launcher.Face(Ahead(target, launcher.Position));
        else launcher.Rotation = Owner.Rotation;
    }

    private Vector3 Ahead(AimMark target, Vector3 gun) =>
        ShotSpeed > 0 ? target.Point + target.Velocity * Vector3.Distance(gun, target.Point) / ShotSpeed : target.Point;

    /// <summary>Near targets come first, then those before the camera; the present one is not dropped lightly.</summary>
    private void Choose(Vector3 gun)
    {
        nextLook = Time.Now + LookInterval;
        var (view, present, least) = (Runtime.Graphics.MainCamera?.Owner.Forward ?? Owner.Forward, Target, float.MaxValue);
        Target = null;
        foreach (var mark in Runtime.Active<AimMark>())
        {
            var way = mark.Point - gun;
            if (!mark.IsAmong(Weapons.TargetTag) || way.Length() > Range) continue;
            if (Vector3.Angle(way.Flat, Owner.Forward.Flat) > (mark.IsBystander ? BystanderArc : Arc)) continue;

            var cost = way.Length() * (2 - Vector3.Dot(way.Unit, view)) * (mark == present ? Loyalty : 1);
            if (mark.IsBystander) cost += BystanderCost;
            if (cost < least && IsInSight(mark, gun)) (Target, least) = (mark, cost);
        }
    }

    /// <summary>Poles hide nothing, and neither does what the first shot will clear away.</summary>
    private bool IsInSight(AimMark mark, Vector3 gun) =>
        !Physics.Cast(gun, mark.Point - gun, Vector3.Distance(gun, mark.Point), out var hit, Sought.Walls with { Except = mark.Owner })
        || hit.Collider.Owner.Find<DestroyBuilding>() is not null;
}
