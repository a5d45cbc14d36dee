/*
 * Keeps the particles in one list, to which Emit appends and which Advance ages, moves and
 * compacts in place. TakeDue turns passing time into a whole number of births and makes none
 * itself; the particles come from calls to Emit. Emit also stores the scale of its pose, by which
 * Advance multiplies gravity, so the latest birth sets the pull on the whole swarm.
 */
using System.Runtime.InteropServices;

namespace Ombrel.Engine.Graphics;

/// <summary>The living particles of one style.</summary>
public sealed class ParticleSwarm(ParticleStyle style)
{
    private readonly List<Particle> particles = [];
    private float owed;
    private float scale = 1;

    public ParticleStyle Style => style;
    /// <summary>
    /// A view straight into the list's storage: read it before the next Emit, Advance or Clear,
    /// which change what lies there.
    /// </summary>
    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    internal void Clear() => particles.Clear();

    /// <summary>How many particles the flow has made due.</summary>
    internal int TakeDue(float seconds)
    {
        // The fraction is carried over, so slow flows still come out right: at a rate of 50, 0.03
        // seconds make 1.5, of which 1 is returned and 0.5 stays owed.
        owed += style.Rate * seconds;
        var due = (int)owed;
        owed -= due;
        return due;
    }

    internal void Emit(in Matrix4x4 pose, Color tint, Chance chance)
    {
        particles.EnsureCapacity(style.Burst + (int)(style.Rate * style.Life.Max) + 1);
        scale = pose.X.Length();
        var offset = new Vector3(chance.Fraction(), chance.Fraction(), chance.Fraction()) - new Vector3(0.5f);
        // The cosine of the angle away from Up. Drawn evenly, it spreads directions evenly over
        // the cap of a sphere: a spread of 180 gives -1 to 1, and 0 gives just 1, straight along.
        var height = chance.Between(Scalar.Cos(style.Spread), 1);
        var stray = Vector3.FromYaw(chance.Between(0, 360)) * MathF.Sqrt(1 - height * height) + Vector3.Up * height;
        var velocity = Quaternion.Between(Vector3.Up, style.Direction) * stray * chance.Between(style.Speed.Min, style.Speed.Max);
        particles.Add(new(
            Vector3.Transform(offset * style.Volume, pose),
            Vector3.TransformNormal(velocity, pose),
            chance.Between(style.Size.Min, style.Size.Max) * scale,
            chance.Pick(style.Colors) * tint,
            chance.Between(style.Life.Min, style.Life.Max),
            style.Spin > 0 ? chance.Between(0, 360) : 0,
            chance.Between(-style.Spin, style.Spin)));
    }

    internal void Advance(float seconds)
    {
        if (particles.Count == 0) return;

        var kept = 0;
        var all = CollectionsMarshal.AsSpan(particles);
        // Exponential, so that the drag of two short steps equals that of one long step.
        var slowing = MathF.Exp(-style.Drag * seconds);
        var pull = Vector3.Down * (style.Gravity * scale * seconds);
        foreach (ref var particle in all)
        {
            particle.Age += seconds / particle.Life;
            particle.Velocity = particle.Velocity * slowing + pull;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            // Survivors slide to the front in their order. The write index never passes the one
            // being read, so no particle is overwritten before its turn.
            if (particle.Age < 1) all[kept++] = particle;
        }

        CollectionsMarshal.SetCount(particles, kept);
    }
}
