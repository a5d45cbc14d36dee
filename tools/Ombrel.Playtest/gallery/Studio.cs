/*
 * Builds a scene round any model so that it fills the picture, whatever its size. The bounds of
 * the visible meshes give the camera's place, and its distance then scales shadows, fog and floor.
 * It reads the current runtime's screen, so it must be called while a runtime is there, as within
 * a cell's template.
 */
namespace Ombrel.Playtest.Gallery;

/// <summary>The floor, light and camera with which the gallery shows a model.</summary>
public static class Studio
{
    private static readonly Mesh Floor = Content.Art.MeshKit.Make(m => m.Tile(0, 2, 2, Color.Hex(0xD5DCEA)));

    public static SceneObject Around(SceneObject model, Shot shot)
    {
        var box = model.AllBelow<MeshView>().Where(IsShown).Aggregate(Bounds.Empty, (all, view) => all.With(view.Bounds));
        var screen = Runtime.Current.Screen;
        var view = shot.Framing(box, screen.Size.X / screen.Size.Y);
        var distance = Vector3.Distance(view.Position, (shot.Frame ?? box).Centre);
        var camera = new Camera { FieldOfView = view.FieldOfView, Near = view.Near, Far = view.Far, ShadowReach = distance * 3.2f };
        // Fog starts beyond the model: at distance 10 it runs from 15 to 50. A sky that the shot
        // brings has its fog overwritten too.
        var sky = shot.Sky ?? new() { SunYaw = shot.Yaw - 60, Clouds = 0, Hills = Color.Clear };
        (sky.FogStart, sky.FogEnd) = (distance * 1.5f, distance * 5);
        return new(
            "Studio",
            new Atmosphere(sky),
            new SceneObject("Camera", camera).At(view.Position).Turned(view.Rotation),
            new SceneObject("Floor", new MeshView(Floor)).At(0, MathF.Min(0, box.Min.Y) - 0.005f, 0).Scaled(distance * 8).Static(),
            model);
    }

    /// <summary>
    /// A mesh counts only if its object and all its ancestors are shown; otherwise hidden parts
    /// would widen the frame.
    /// </summary>
    private static bool IsShown(MeshView view)
    {
        var item = view.Owner;
        while (item is { IsShown: true }) item = item.Parent;
        return item == null;
    }
}
