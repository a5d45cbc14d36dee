using Ombrel.Content.Art.Scenery;

namespace Ombrel.Content.Bikes;

/// <summary>The triggers and gates that every kind of course has.</summary>
public static class Zones
{
    private const int StuntMarks = 13;

    /// <summary>How far ahead of a waiting bike's middle the start line is drawn: about under its front wheel.</summary>
    private const float StartLineAhead = 1.5f;

    /// <summary>A trigger that starts at a mark and runs on for some metres, wider and higher than any way past it.</summary>
    public static SceneObject Across(Mark mark, string name, float length = 3, float width = 32) =>
        new SceneObject(name, new BoxCollider { IsTrigger = true, Size = new(width, 22, length), Centre = new(0, 5, length / 2) })
            .At(mark.Position).Turned(mark.Yaw);

    /// <summary>A gate whose posts stand at the edges of the road, where a bike may ride: there is nothing in it to bump into.</summary>
    public static SceneObject GhostGate(Mark mark, string word, Color color) =>
        mark.Put(TrackPieces.Gate(word, mark.Width + 1, color).Ghost().Place());

    /// <summary>A gate whose posts stand so far apart that nothing on the course comes near them, so they can be solid.</summary>
    public static SceneObject SolidGate(Mark mark, string word, Color color, float span) =>
        mark.Put(TrackPieces.Gate(word, span, color).Place());

    /// <summary>The bike waits with its front wheel on the line, so that the banner stands over it and clear of the HUD.</summary>
    public static SceneObject StartLine(Course course, Color color) =>
        course.Start.Put(TrackPieces.Gate("START", course.Start.Width + 1, color).Ghost().Place((0, 0, StartLineAhead)));

    /// <summary>The checkpoints, and the zones over the jumps.</summary>
    /// <param name="span">
    /// How far apart a checkpoint's posts stand at a mark, where the course is wider than its road; posts set apart so are solid.
    /// </param>
    public static IEnumerable<SceneObject> Along(Course course, Func<int, float>? span = null)
    {
        foreach (var (leg, from, _) in course.Stretches)
        {
            if (leg.Zone is not null)
                yield return Across(course[from], "Stunt", StuntMarks * Course.Spacing, course[from].Width + 2).Tagged(leg.Zone);
            if (!leg.Has(Extras.Checkpoint)) continue;

            var at = from + 2;
            yield return span is null
                ? GhostGate(course[at], "CHECKPOINT", Palette.Leaf)
                : SolidGate(course[at], "CHECKPOINT", Palette.Leaf, span(at));
            yield return Across(course[at], "Checkpoint").Tagged(Tags.CheckPoint).Add(new SoundSource(Sounds.Checkpoint));
        }
    }

    /// <summary>Boards of chevrons round the outside of the bends.</summary>
    /// <param name="foot">Where a board stands, by its mark and its side.</param>
    public static IEnumerable<SceneObject> BendSigns(Course course, Func<int, int, Vector3> foot) =>
        from stretch in course.Stretches
        where stretch.Leg.Turn != 0
        from index in Enumerable.Range(stretch.From, stretch.To - stretch.From)
        where (index - stretch.From) % 7 == 2
        let side = -MathF.Sign(stretch.Leg.Turn)
        select Obstacles.BendSign(side < 0).Place(foot(index, side), course[index].Yaw, 1.3);
}
