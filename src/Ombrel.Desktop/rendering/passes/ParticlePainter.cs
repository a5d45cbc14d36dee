/*
 * Works out where each particle of a swarm is in the world, how big, how lit and how faded, then
 * lays it into the sprite batch in its style's shape. Add does the sums and drops what would not
 * show; Paint gets a copy already in world terms and chooses the quads. Nothing is drawn here, so
 * the caller must flush the batch afterwards.
 */
using Ombrel.Desktop.Rendering.Culling;
using Ombrel.Desktop.Rendering.Geometry;
using Ombrel.Desktop.Rendering.Gpu;

namespace Ombrel.Desktop.Rendering.Passes;

/// <summary>Turns particles into sprites of their style's shape.</summary>
public sealed class ParticlePainter(SpriteBatch sprites, Sight sight, Lighting lighting)
{
    /// <summary>A particle fades as its radius nears this share of the picture's half height, so that none blinds the player.</summary>
    private const float Blinding = 0.7f;

    /// <summary>Puffs have feathered edges, so that a cloud of them runs together and is not a heap of balls.</summary>
    private const float CloudHardness = 1.35f, HotHardness = 2.6f;

    /// <summary>
    /// This is multiplied into the colour of a puff's lower edge, which gives it a shaded belly.
    /// </summary>
    private static readonly Color Underside = new(0.88f, 0.86f, 0.95f);
    private static readonly Color HotUnderside = new(1, 0.84f, 0.86f);

    public void Add(ParticleSwarm swarm, SceneObject owner)
    {
        if (swarm.Particles.IsEmpty) return;

        var style = swarm.Style;
        // Only particles in emitter space move, turn and scale with their owner; the others
        // already hold world positions.
        var pose = style.Space == ParticleSpace.Emitter ? owner.ToWorld : Matrix4x4.Identity;
        var scale = pose.LargestScale;
        // Glow frees a particle from the scene's light quickly: 0.05 is halfway and 0.1 or more is
        // fully free. The view's tint still applies.
        var light = Vector3.Lerp(lighting.Average, Vector3.One, Scalar.Saturate(style.Glow * 10)) * lighting.Tint;
        foreach (ref readonly var particle in swarm.Particles)
        {
            var place = Vector3.Transform(particle.Position, pose);
            if (style.Space == ParticleSpace.AroundCamera) place = WrapAroundCamera(place, style.Volume);
            // Growth is fast at first and then slows. At age 0.5 it is 0.75 done, so a Growth of 3
            // gives 2.5 times the size.
            var radius = particle.Size * scale * Scalar.Mix(1, style.Growth, 1 - (1 - particle.Age) * (1 - particle.Age));
            if (!sight.Sees(place, radius * 2)) continue;

            var depth = sight.DepthOf(place);
            var color = Color.Mix(particle.Color, style.EndColor ?? particle.Color, particle.Age);
            // Opacity holds until the last Fade share of life. With a Fade of 0.25 it is 1 at age
            // 0.75, 0.4 at 0.9 and 0 at the end.
            var life = Scalar.Fraction(1, 1 - style.Fade, particle.Age);
            // Full up to 0.35 of the half height and gone at 0.7. The floor on depth avoids
            // dividing by a spread of nothing at the eye.
            var room = Scalar.Fraction(Blinding, Blinding / 2, radius / sight.Viewpoint.Spread(MathF.Max(depth, 0.01f)).Y);
            var opacity = (style.Shape == ParticleShape.Puff ? MathF.Sqrt(life) : life) * room * lighting.Clarity(depth);
            if (opacity * color.A <= 0) continue;

            // Puffs and stars also dwindle, which suits the chunky look better than fading alone.
            if (style.Shape is ParticleShape.Puff or ParticleShape.Star) radius *= 0.4f + 0.6f * MathF.Sqrt(life);
            // Light and opacity go in before premultiplying, since that step folds alpha into the
            // colour.
            color = (color * new Color(light.X, light.Y, light.Z, opacity)).Premultiplied(style.Glow);
            var velocity = Vector3.TransformNormal(particle.Velocity, pose);
            Paint(style, particle with { Position = place, Velocity = velocity, Size = radius, Color = color });
        }
    }

    private Vector3 WrapAroundCamera(Vector3 place, Vector3 volume)
    {
        var middle = sight.Eye + sight.Forward * (volume.Z * 0.45f);
        // Shifts by whole volumes to the copy nearest the middle, so a finite swarm surrounds the
        // camera wherever it goes. With a volume of 20 and the middle at 100, a particle at 3 is
        // moved five volumes, to 103.
        return place - Vector3.Round((place - middle) / volume) * volume;
    }

    private void Paint(ParticleStyle style, in Particle seen)
    {
        // Brought forward, and shrunk to match, it is cut less by the ground.
        var stays = style.Shape is ParticleShape.LevelRing or ParticleShape.Streak || sight.Viewpoint.IsOrthographic;
        // Size over depth is the share of the way to the eye. A particle of size 1 at depth 4
        // moves a quarter of the way and shrinks to 0.75, so it looks equally big. An orthographic
        // view would show the shrinking, so there it stays put.
        var nearness = stays ? 0 : seen.Size / sight.DepthOf(seen.Position);
        var (place, radius, color) = (Vector3.Lerp(seen.Position, sight.Eye, nearness), seen.Size * (1 - nearness), seen.Color);
        var (sine, cosine) = MathF.SinCos(seen.Angle * Scalar.ToRadians);
        var (across, up) = ((sight.Right * cosine + sight.Up * sine) * radius, (sight.Up * cosine - sight.Right * sine) * radius);
        // Hardness follows the size in pixels, so big sprites get crisp edges and tiny ones stay
        // soft: a radius of 10 pixels gives 5.
        var crisp = Math.Clamp(radius / sight.PixelAt(sight.DepthOf(place)) / 2, 1.5f, 14);
        switch (style.Shape)
        {
            case ParticleShape.Puff:
                var (underside, hardest) = style.Glow > 0 ? (HotUnderside, HotHardness) : (Underside, CloudHardness);
                // Puffs ignore their angle, because a turned quad would carry the shaded underside
                // round with it.
                sprites.Disc(place, sight.Right * radius, sight.Up * radius, color, color * underside, MathF.Min(crisp, hardest));
                break;
            case ParticleShape.Streak:
                var way = seen.Velocity * style.Stretch;
                // The long axis follows the velocity, with a radius added at both ends; the short
                // one is square to the line of sight, so the streak faces the eye.
                sprites.Disc(place, Vector3.Cross(way, place - sight.Eye).Unit * radius, way + way.Unit * radius, color, color, 2);
                break;
            case ParticleShape.Star:
                PaintStar(place, across, up, color);
                break;
            case ParticleShape.Flake:
                // The height swings through zero with the angle, which looks like a flake
                // tumbling.
                var flutter = up * Scalar.Cos(seen.Angle * 1.7f);
                sprites.Band(new(place - flutter, across * 0.6f, color), new(place + flutter, across * 0.6f, color), crisp * 2);
                break;
            case ParticleShape.Ring:
                sprites.Disc(place, across, up, color, color, 14, hole: 0.7f + 0.2f * seen.Age);
                break;
            case ParticleShape.LevelRing:
                sprites.Disc(place, Vector3.Right * radius, Vector3.Forward * radius, color, color, 14, hole: 0.6f + 0.3f * seen.Age);
                break;
            default:
                sprites.Disc(place, across, up, color, color, 1);
                break;
        }
    }

    private void PaintStar(Vector3 place, Vector3 across, Vector3 up, Color color)
    {
        const float Waist = 0.3f;
        foreach (var (ray, side) in (ReadOnlySpan<(Vector3, Vector3)>)[(up, across), (-up, across), (across, up), (-across, up)])
        {
            // A side of zero at the tip draws the quad to a point, so four bands make the star.
            sprites.Band(new(place, side * Waist, color), new(place + ray, Vector3.Zero, color), 4);
        }
    }
}
