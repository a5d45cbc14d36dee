/*
 * Gives the player's view of the current target and reads the hunt's attack keys. Keys and
 * launcher are handled in OnFrame, the marker in OnAfterFrame, so the marker uses what the frame
 * has settled. Marker puts this behaviour, the arrow and the ring on one object, and it is that
 * object which is moved to the target.
 */
using Ombrel.Game.Sidemodes.Wolf;
using Ombrel.Kits.Maps;

namespace Ombrel.Content.Sidemodes.Wolf;

/// <summary>Marks the wolf's target with an arrow, rings it while a bite would reach, and works the launcher and the J key.</summary>
internal sealed class Senses(WT_ThirdPerson hunter, GunHanddle gun, SceneObject launcher) : Behaviour
{
    private const float RingSpin = 120;

    private readonly IndicatedTarget arrow = new() { Color = Palette.Sun, Height = 5.2f, Enabled = false };
    private readonly SceneObject ring = new SceneObject("Ring", new MeshView(MeshKit.Shared(m => m.Around(8, k => k
        .Slab((0, 0, 1), .04, Palette.Coral.Glowing(), [(0, -.16), (-.2, .1), (.2, .1)]))))).At(0, 0.3f, 0).Hidden();

    public SceneObject Marker() => new("Target marker", this, arrow, ring);

    protected override void OnFrame()
    {
        var isHunting = hunter.IsRunning;
        launcher.IsShown = isHunting && WT_UiManager.instance is { Attack3: > 0 };
        if (!isHunting || Time.Scale == 0) return;
        if (Input.WasPressed(Key.L)) gun.Attack(Buttons.Launch);
        if (Input.WasPressed(Key.J)) hunter.MainAttackWolf();
    }

    protected override void OnAfterFrame()
    {
        var target = hunter.IsRunning && hunter.Enemy.Exists() && !hunter.Enemy.Get<NonAIDamage>().IsDead ? hunter.Enemy : null;
        arrow.Enabled = target is not null && !hunter.IsInRange;
        ring.IsShown = target is not null && hunter.IsInRange;
        if (target is null) return;
        Owner.Position = target.Position;
        // The ring's slabs lie at distance 1, so the scale is its radius: a bulk of 3 gives 4.
        ring.Scaled(target.Get<Quarry>().Bulk + 1).Turn(0, RingSpin * Time.Delta, 0);
    }
}
