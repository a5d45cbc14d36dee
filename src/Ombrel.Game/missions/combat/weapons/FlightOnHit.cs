/*
 * Turns contacts with listed tags into damage on the DamageManager beside it, naming the struck
 * object as the killer.
 */
namespace Ombrel.Game.Missions.Combat;

/// <summary>Hurts an aircraft that flies into something.</summary>
public sealed class FlightOnHit : Behaviour
{
    private const int FatalExtra = 10000;

    public string[] Tag = [];
    public string AirportTag = "Airport";
    public int Damage = 100;
    public Sound[] SoundOnHit = [];

    protected override void OnContact(Contact contact)
    {
        var other = contact.Other.Owner;
        // An empty Tag list lets nothing hurt, and the airport is exempt even if listed.
        if (Array.IndexOf(Tag, other.Tag) < 0 || other.HasTag(AirportTag)) return;

        if (SoundOnHit.Length > 0) Audio.PlayAt(Chance.Pick(SoundOnHit), Owner.Position);
        // These three tags must be in Tag too; they make the default 100 into 10100.
        Owner.Find<DamageManager>()?.ApplyDamage(other.Tag is "Asteroid" or "Bigship" or "Base" ? Damage + FatalExtra : Damage, other);
    }
}
