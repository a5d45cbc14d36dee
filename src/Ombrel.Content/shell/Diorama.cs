using Ombrel.Content.Art.Figures;
using Ombrel.Content.Art.Scenery;
using Ombrel.Content.Art.Vehicles;

namespace Ombrel.Content.Shell;

/// <summary>Photographs little scenes of the real models, for cards. The subject stands at the origin and is seen from +Z.</summary>
public static class Diorama
{
    /// <param name="span">The height in metres that the picture shows at the subject.</param>
    public static Picture Of(Sky sky, Color ground, float span, Func<IEnumerable<IPiece>> pieces, float pitch = 6) =>
        Texture.Still(400, 338, new Shot(() => new SceneObject("Diorama", pieces()).Add(Horizons.Ground(ground).Place((0, -.05, 0))))
        {
            Sky = sky.SunAt(-35),
            Yaw = 0,
            Pitch = pitch,
            FieldOfView = 40,
            Frame = Bounds.Around(new(0, span * 0.36f, 0), new(span, span, 0.1f)),
        });

    public static SceneObject Posed(Figure figure, Clip clip, float time = 0)
    {
        figure.Animator.Strike(clip, time);
        return figure.Root;
    }

    public static SceneObject Ridden(int bike, int rider, Clip? pose = null, float time = 0)
    {
        var model = Motorbikes.Build(bike);
        Posed(Riders.All[rider].Create(RiderClips.Graph).Mount(model), pose ?? RiderClips.Ride, time);
        return model.Root;
    }

    /// <summary>A straight road through the origin.</summary>
    public static SceneObject Road(float yaw) => Prop.Of(m => m
        .Tile(0, 11, 400, Palette.Asphalt)
        .Mirror(side =>
            side.Tile((5.2, .02, 0), .25, 400, Palette.Sun).Row(40, (0, 0, 6), dash => dash.Tile((1.8, .02, 0), .18, 3, Palette.Cream))))
        .Place(yaw: yaw);
}
