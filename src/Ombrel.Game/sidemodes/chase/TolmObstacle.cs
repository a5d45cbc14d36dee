/*
 * Takes health from any car, the player's or not, whose solid collider stays in its trigger, as
 * long as the car's healthMax is above zero.
 */
using Ombrel.Game.Sidemodes.Arcade;

namespace Ombrel.Game.Sidemodes.Chase;

/// <summary>Hurts every car for as long as it touches it.</summary>
public sealed class TolmObstacle : Behaviour
{
    public float damage = 1;
    public Template? hitEffect;
    public bool removeOnHit;
    public float randomRotation = 360;

    public void ResetColor() => Owner.FindBelow<MeshView>()?.Flash = Color.Black;

    protected override void OnFirstFrame() => Owner.Turn(0, Chance.Between(-randomRotation, randomRotation), 0);

    protected override void OnTriggerStay(Collider other)
    {
        if (other.IsTrigger || other.Owner.Find<TolmCar>() is not { healthMax: > 0 } car) return;

        // The damage is not scaled by time: ten calls during one contact cost ten times the
        // damage, unless removeOnHit destroys the obstacle.
        car.ChangeHealth(-damage);
        if (car.health - damage > 0) Scenes.PlaceAt(car.hitEffect, Owner);
        Scenes.PlaceAt(hitEffect, Owner);
        if (removeOnHit) Owner.Destroy();
    }
}
