using Ombrel.Content.Art.Figures;

namespace Ombrel.Content.Shell.Showrooms;

/// <summary>Thumbnails of figures, and how large each stands on the stage.</summary>
public static class Portraits
{
    private const int Side = 192;

    public static Picture Whole(Func<SceneObject> model, float yaw = 35, float zoom = 1.22f) =>
        Texture.Still(Side, Side, new Shot(model) { Yaw = yaw, Zoom = zoom });

    /// <summary>The head and what it wears.</summary>
    public static Picture Face(FigureModel model) => Whole(() => model.Create().Head, yaw: 18, zoom: 1.35f);

    /// <summary>Scales a figure part of the way toward a common height, so that small ones stay smaller and all fill the stage.</summary>
    public static SceneObject Staged(Figure figure, FigureModel model, float height) =>
        figure.Root.Scaled(MathF.Pow(height / model.Height, 0.75f));
}
