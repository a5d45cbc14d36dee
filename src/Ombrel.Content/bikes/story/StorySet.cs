using Ombrel.Content.Art.Figures;
using Ombrel.Game.Bikes.Tracks;

namespace Ombrel.Content.Bikes;

/// <summary>
/// The yard beside a level's start on which its cut-scenes are staged. Its +Z faces the road, and the cameras stand that way.
/// </summary>
public sealed class StorySet(Course course, Land land)
{
    private static readonly Vector3 Faces = new(0, 1.15f, 0);

    private readonly SceneObject scenery = new SceneObject("Scenery").Static();
    private readonly SceneObject yard = new SceneObject("Yard").At(course.Point(Course.StartMark + 1, -21)).Turned(course.Start.Yaw + 90);

    /// <summary>A slow move across the front of the yard.</summary>
    public static SceneObject Camera(float seconds, float distance = 5.5f) =>
        BikeCameras.Shot(new(-1.6f, 1.9f, distance + 1.2f), new(1.2f, 1.5f, distance), Faces, seconds)
            .Set<Camera>(camera => camera.ShadowReach = 50);

    public static Biped Hero(Clip? doing = null) => PhysicsBike.ChosenRider.Doing(doing ?? BipedClips.Idle, new(1, 0, 0), -55);

    public static Biped Other(BipedModel model, Clip? doing = null) => model.Doing(doing ?? BipedClips.Idle, new(-1, 0, 0), 55);

    /// <summary>Two speakers, and a voice for each of their lines in turn.</summary>
    public static Cast Cast(
        string[] lines, (Biped Figure, float Voice) first, (Biped Figure, float Voice) second, params Animator[] more) =>
        new(
        [first.Figure.Animator, second.Figure.Animator, .. more],
        [Actors.Talking, Actors.Listening],
        [.. lines.Select((line, i) => Babble.Say(line, i % 2 == 0 ? first.Voice : second.Voice))]);

    /// <summary>Adds what stays in the yard when the story is over.</summary>
    public void Keep(params IEnumerable<IPiece?> props) => scenery.Add(props);

    public static SceneObject Act(StoryScene scene, params IEnumerable<IPiece?> pieces) =>
        new SceneObject(scene.GetType().Name, new SoundSource(), scene).Add(pieces).Hidden();

    /// <summary>A camera, in front of the yard's, that flies along the level from a mark at some height.</summary>
    public SceneObject Survey(float seconds, int from = 0, float height = 12) => BikeCameras.Flight(seconds, share =>
    {
        var mark = from + share * seconds * 6;
        return (yard.PointToLocal(course.Point(mark, 3, height + 3)), yard.PointToLocal(course.Point(mark + 9, 0, 2)));
    }).Set<Camera>(camera => camera.Order = 3);

    /// <summary>A place near the start line, in the yard's space.</summary>
    public Vector3 AtStart(float right, float up, float ahead) =>
        yard.PointToLocal(course.Point(Course.StartMark + ahead / Course.Spacing, right, up));

    public SceneObject Playing(params SceneObject[] acts) => yard.Add(scenery.Add(Floor()), new Playbill(acts)).Add(acts);

    /// <summary>Trodden earth under the actors, a path from it to the road, and weeds round its rim.</summary>
    private IEnumerable<SceneObject> Floor()
    {
        yield return Prop.Of(land.Road, m => m
            .Blot((0, .006, -.6), (5.4, 1, 3.3), land.Road.Toward(land.Ground, .5), 1, 22)
            .Blot((0, .012, -.6), (4.6, 1, 2.7), land.Road, 2, 18)
            .Repeat(9, i => m.Blot((.9 + i * .22 + i % 2 * .3, .02, 1 + i * .75), (.42, 1, .3), Palette.Paving.Darker(i % 3 * .06), i, 6)))
            .Place();
        for (var i = 0; i < 7; i++)
            yield return land.Litter[i].Place((i * 1.2 - 3.6, 0.02 + i * 0.001, i % 3 * 0.9 - 0.9), i * 70).Scaled(0.4f);
        for (var i = 0; i < 34; i++)
        {
            var rim = Vector3.FromYaw(40 + i * 9) * new Vector3(4.6f, 0, 2.9f) * (0.9f + Noise.At(i) * 0.5f);
            yield return Noise.Pick(land.Weeds, i, 3).Ghost().Place(rim + Vector3.Back * 0.6f, i * 40, 0.45 + Noise.At(i, 1) * 0.3);
        }
    }
}
