/*
 * Feeds blob shadows, lines, particles and halos into a shared sprite batch. DrawBlobs and
 * DrawAirborne are separate steps, and both end with a flush, so no sprites are left over for
 * whatever uses the batch next. Things on layers out of sight are skipped, and opacity falls with
 * the fog through lighting.Clarity, so the lighting must be set first.
 */
using Ombrel.Desktop.Rendering.Culling;
using Ombrel.Desktop.Rendering.Geometry;
using Ombrel.Desktop.Rendering.Gpu;

namespace Ombrel.Desktop.Rendering.Passes;

/// <summary>Draws what is soft and see-through: blob shadows, lines, halos and particles.</summary>
public sealed class EffectsPass(SpriteBatch sprites, GlTextures textures, Sight sight, Lighting lighting)
{
    private const float BlobPixels = 1.5f;
    private const float BlobSpill = 1.3f;
    private const float LineHardness = 1.6f;
    private static readonly Color Shade = Color.Hex(0x141440);

    private readonly ParticlePainter particles = new(sprites, sight, lighting);

    public void DrawBlobs(Runtime runtime, float strength)
    {
        foreach (var blob in runtime.Active<BlobShadow>())
        {
            var place = blob.Owner.Position;
            var (scale, depth) = (blob.Owner.ToWorld.LargestScale * BlobSpill, sight.DepthOf(place));
            // The test is centred on the owner though the disc lies on the ground, so the radius
            // is widened by a quarter of the reach.
            var inSight = sight.Layers.Has(blob.Owner.Layer) && sight.Sees(place, blob.HalfLength * scale + BlobShadow.Reach / 4);
            // The ground is looked for last, after the cheaper tests have dropped blobs that are
            // out of sight or under 1.5 pixels in half width.
            if (!inSight || blob.HalfWidth * scale < sight.PixelAt(depth) * BlobPixels || blob.FindGround() is not { } ground) continue;

            var closeness = Scalar.Fraction(BlobShadow.Reach, 0, place.Y - ground.Origin.Y);
            var color = Shade.WithAlpha(strength * closeness * lighting.Clarity(depth)).Premultiplied(glow: 0);
            var across = Vector3.Cross(ground.Direction, blob.Owner.Forward).Unit;
            // Crossing twice flattens the owner's forward direction into the ground's plane, so
            // the blob follows both slope and heading.
            var along = Vector3.Cross(across, ground.Direction);
            // The disc floats 0.05 along the ground's direction, which keeps it from fighting the
            // surface for depth.
            sprites.Disc(ground.At(0.05f), across * blob.HalfWidth * scale, along * blob.HalfLength * scale, color, color, 1.4f);
        }

        sprites.Flush();
    }

    public void DrawAirborne(Runtime runtime)
    {
        foreach (var line in runtime.Active<Line>())
        {
            // A line needs two points, because EndAt divides by the index of the last one.
            if (line.Points.Count > 1 && sight.Layers.Has(line.Owner.Layer)) AddLine(line);
        }

        foreach (var emitter in runtime.Active<ParticleEmitter>())
        {
            if (sight.Layers.Has(emitter.Owner.Layer)) AddParticles(emitter);
        }

        foreach (var lamp in runtime.Active<Light>())
        {
            if (lamp.Intensity > 0 && sight.Layers.Has(lamp.Owner.Layer) && sight.Sees(lamp.Owner.Position, lamp.Halo)) AddHalo(lamp);
        }

        sprites.Flush();
    }

    private void AddParticles(ParticleEmitter emitter)
    {
        foreach (var swarm in emitter.Swarms)
        {
            var picture = swarm.Particles.IsEmpty ? null : swarm.Style.Picture;
            // A flush draws with one shader and one texture, so what was gathered before a
            // textured swarm goes out first as plain shapes. Empty swarms count as having no
            // picture and do not split the batch.
            if (picture != null) sprites.Flush();
            particles.Add(swarm, emitter.Owner);
            if (picture == null) continue;

            textures.Handle(picture);
            sprites.Flush(withTexture: true);
        }
    }

    private void AddHalo(Light lamp)
    {
        var place = lamp.Owner.Position;
        // Intensity above 1 makes the halo no stronger.
        var strength = Scalar.Saturate(lamp.Intensity) * lighting.Clarity(sight.DepthOf(place));
        var color = lamp.Color.WithAlpha(strength * 0.8f).Premultiplied(0.7f);
        sprites.Disc(Vector3.Approach(place, sight.Eye, lamp.Halo / 2), sight.Right * lamp.Halo, sight.Up * lamp.Halo, color, color, 1);
    }

    private void AddLine(Line line)
    {
        var from = EndAt(line, 0);
        for (var i = 1; i < line.Points.Count; i++)
        {
            var to = EndAt(line, i);
            sprites.Band(from, to, LineHardness);
            from = to;
        }
    }

    private BandEnd EndAt(Line line, int index)
    {
        var (point, last) = (line.Points[index], line.Points.Count - 1);
        // Inner points take their direction from both neighbours and end points from their single
        // one. Two bands that meet at a point therefore share the same edge and leave no gap.
        var along = line.Points[Math.Min(index + 1, last)] - line.Points[Math.Max(index - 1, 0)];
        var side = Vector3.Cross(along, line.LiesFlat ? Vector3.Up : sight.Eye - point).Unit;
        var color = Color.Mix(line.StartColor, line.EndColor, (float)index / last);
        color = color.WithAlpha(color.A * lighting.Clarity(sight.DepthOf(point))).Premultiplied(line.Glow);
        // Side is half the width. With five points and widths from 2 to 0, point 1 is a quarter
        // along, so its width is 1.5 and its side 0.75 long.
        return new(point, side * Scalar.Mix(line.StartWidth, line.EndWidth, (float)index / last) / 2, color);
    }
}
