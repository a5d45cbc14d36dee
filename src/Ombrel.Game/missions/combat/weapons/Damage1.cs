namespace Ombrel.Game.Missions.Combat;

/// <summary>An area blow, such as a punch: it explodes whenever it is shown, spares the player, and stays.</summary>
public sealed class Damage1 : DamageBase
{
    protected override bool SparesPlayer => true;

    public override void Active() => GoOff();

    protected override void OnEnable() => Explode();
}
