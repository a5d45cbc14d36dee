namespace Ombrel.Engine.Graphics;

/// <summary>How to photograph a model that stands in no scene: for cards and thumbnails.</summary>
public sealed record Shot(Func<SceneObject> Model)
{
    /// <summary>Where the camera stands: 0 is before the model's face, 90 at its right side.</summary>
    public float Yaw { get; init; } = 35;

    /// <summary>How far the camera looks down.</summary>
    public float Pitch { get; init; } = 12;

    public float FieldOfView { get; init; } = 28;

    /// <summary>The part that fills the picture; the whole model when unset.</summary>
    public Bounds? Frame { get; init; }

    /// <summary>Above 1 the camera comes closer and crops.</summary>
    public float Zoom { get; init; } = 1;

    /// <summary>The light and the background; daylight on a clear background when unset.</summary>
    public Sky? Sky { get; init; }

    /// <summary>The view from which a box just fills a picture of the given shape.</summary>
    public Viewpoint Framing(Bounds whole, float aspect)
    {
        const float Margin = 1.04f;
        var box = Frame ?? whole;
        var rotation = Quaternion.Euler(Pitch, Yaw + 180, 0);
        var slope = MathF.Tan(FieldOfView / 2 * Scalar.ToRadians) * Zoom / Margin;
        var distance = 0f;
        for (var corner = 0; corner < 8; corner++)
        {
            var side = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) - new Vector3(0.5f);
            var seen = rotation.Undone * (side * box.Size);
            distance = MathF.Max(distance, MathF.Max(MathF.Abs(seen.X) / aspect, MathF.Abs(seen.Y)) / slope - seen.Z);
        }

        return new(box.Centre + rotation * Vector3.Back * distance, rotation, FieldOfView, aspect, distance / 20, distance * 2 + 1000);
    }
}
