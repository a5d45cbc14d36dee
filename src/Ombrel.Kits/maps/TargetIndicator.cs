namespace Ombrel.Kits.Maps;

/// <summary>An arrow for every <see cref="IndicatedTarget"/>: over it when in view, and otherwise at the rim on its side.</summary>
public sealed class TargetIndicator : Graphic
{
    private const float SideAtRim = 62;
    private const float SideInView = 32;
    private static readonly Vector2 Rim = new(.2f, .27f);

    /// <summary>Points up.</summary>
    public required Picture Arrow { get; init; }

    /// <summary>Nothing is drawn while this camera is off.</summary>
    public Camera? Camera { get; set; }

    protected override void Draw(ISurface surface, in Pen pen)
    {
        if (Camera is not { IsRunning: true }) return;

        var area = Widget.Area;
        var centred = pen.Moved(area.Centre);
        foreach (var target in Runtime.Active<IndicatedTarget>())
        {
            var place = target.Owner.Position + Vector3.Up * target.Height;
            var seen = Camera.ToScreen(place);
            var point = Widget.ToLocal(new(seen.X, seen.Y)) - area.Centre;
            if (seen.Z > 0 && Rims.Beyond(point, area.Size / 2) < 1)
            {
                surface.Stamp(centred.Moved(point, 180).Tinted(target.Color), Arrow, SideInView);
                continue;
            }

            var bearing = Camera.Owner.PointToLocal(place).Yaw;
            var onRim = new Vector2(Scalar.Sin(bearing), Scalar.Cos(bearing)) * area.Size * Rim;
            surface.Stamp(centred.Moved(onRim, bearing).Tinted(target.Color), Arrow, SideAtRim);
        }
    }
}
