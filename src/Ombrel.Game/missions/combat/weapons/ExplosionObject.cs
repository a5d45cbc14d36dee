/*
 * Plays one random sound and throws Num pieces of debris, once, at its first frame. Each piece is
 * shown through Spares for LifeTimeObject seconds.
 */
using Ombrel.Kits.Spawning;

namespace Ombrel.Game.Missions.Combat;

/// <summary>Throws pieces of debris around itself.</summary>
public sealed class ExplosionObject : Behaviour
{
    public required Template Debris;
    public Vector3 Force;
    public int Num;
    public float Scale = 1;
    public bool RandomScale;
    public Sound[] Sounds = [];
    public float LifeTimeObject = 2;

    protected override void OnFirstFrame()
    {
        if (Sounds.Length > 0) Audio.PlayAt(Chance.Pick(Sounds), Owner.Position);
        for (var i = 0; i < Num; i++) Throw(Chance.OnDisc() + Vector3.Up * Chance.Between(0.5f, 1));
    }

    /// <summary>
    /// The same vector places the piece and directs its push, axis by axis: with a Force.Y of 20, a
    /// rise of 0.5 to 1 becomes 10 to 20.
    /// </summary>
    private void Throw(Vector3 way)
    {
        var piece = Spares.Show(Debris, Owner.Position + way, Quaternion.Facing(Chance.Direction()), LifeTimeObject);
        piece.Scaled(RandomScale ? Scale * Chance.Between(0.4f, 1) : Scale);
        if (piece.Find<Body>() is not { } body) return;

        // Clears any motion the piece already has, so that it does not add to the push.
        body.Stop();
        body.Push(way * Force);
        body.AngularVelocity = Chance.InBall(12);
    }
}
