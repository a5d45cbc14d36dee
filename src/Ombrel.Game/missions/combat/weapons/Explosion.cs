using Ombrel.Kits.Cameras;

namespace Ombrel.Game.Missions.Combat;

/// <summary>Each time it is shown: a bang, a tremor, and a push for the bodies around.</summary>
public sealed class Explosion : Behaviour
{
    private const float Lift = 3;

    private readonly List<Collider> caught = [];

    public float Force;
    public float Radius;
    public Sound[] Sounds = [];

    /// <summary>The degrees by which a camera beside it shakes.</summary>
    public float Shake;

    protected override void OnEnable()
    {
        if (Sounds.Length > 0) Audio.PlayAt(Chance.Pick(Sounds), Owner.Position);
        Tremor.At(Owner.Position, Shake);
        Physics.Overlap(Owner.Position, Radius, caught);
        foreach (var collider in caught) collider.Body?.Blast(Force, Owner.Position, Radius, Lift);
    }
}
