namespace Ombrel.Kits.Maps;

/// <summary>A window on a map, centred on a target and turned with the camera, with every shown <see cref="MapMarker"/> on it.</summary>
public sealed class Minimap : Graphic
{
    private const float ArrowSide = 26;

    /// <summary>The world from above, with +Z at the top; null for markers alone.</summary>
    public Picture? Map { get; init; }

    /// <summary>The X and Z that the map covers.</summary>
    public Area Covers { get; init; }

    /// <summary>Stands for the target, and points up.</summary>
    public required Picture Arrow { get; init; }

    public SceneObject? Target { get; set; }

    /// <summary>The metres from the middle to the edge.</summary>
    public float Range { get; set; } = 110;

    protected override void Draw(ISurface surface, in Pen pen)
    {
        if (!Target.Exists()) return;

        var (window, here) = (Widget.Area, Target.Position);
        var yaw = Runtime.Graphics.MainCamera?.Owner.Forward.Yaw ?? 0;
        var toWindow = Matrix3x2.CreateTranslation(-here.X, -here.Z) * Matrix3x2.CreateRotation(yaw * Scalar.ToRadians)
            * Matrix3x2.CreateScale(window.Size.X / 2 / Range);
        var centred = pen.Moved(window.Centre) with { Clip = pen.Clip.Within(Widget.ScreenArea) };
        if (Map is not null) surface.Picture(centred with { ToScreen = toWindow * centred.ToScreen }, Map, Covers, Covers);

        foreach (var marker in Runtime.Active<MapMarker>())
        {
            var place = Vector2.Transform(new(marker.Owner.Position.X, marker.Owner.Position.Z), toWindow);
            var beyond = Rims.Beyond(place, (window.Size - new Vector2(marker.Size)) / 2);
            if (beyond > 1 && !marker.ClingsToEdge) continue;

            surface.Stamp(centred.Moved(place / MathF.Max(1, beyond)).Tinted(marker.Color), marker.Icon, marker.Size);
        }

        surface.Stamp(centred.Moved(default, Target.Forward.Yaw - yaw), Arrow, ArrowSide);
    }
}
