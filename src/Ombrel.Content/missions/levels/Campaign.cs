using Ombrel.Game.Missions.Combat;

namespace Ombrel.Content.Missions.Levels;

/// <summary>The nineteen shooting missions, and the tables that the level manager has of them.</summary>
public static partial class Campaign
{
    public static IReadOnlyList<Mission> All { get; } = [.. Skirmishes(), .. Battles()];

    private static IEnumerable<(Mission Mission, Post Post)> Patrols =>
        from mission in All from post in mission.Posts where post.Foe.Pace > 0 select (mission, post);

    public static void AddTo(OpenWorld world)
    {
        var level = world.Level;
        level.targets = [.. All.Select(mission => mission.Enemies.Length)];
        level.targetcoins = [.. All.Select(mission => mission.Reward)];
        level.playerpos = [.. All.Select(mission => new SceneObject("Start").At(mission.ToWorld(mission.Start)).Turned(mission.Heading))];
        world.Managers.Add(
            new QuorvaShootingEnemypaths { pathz = [.. Patrols.Select(patrol => patrol.Mission.RouteOf(patrol.Post))] },
            new ShootingGameManager());
    }

    /// <summary>The place of a post's path among all the missions' paths.</summary>
    internal static int PathNumber(Post post) => Patrols.TakeWhile(patrol => patrol.Post != post).Count();

    /// <summary>Evenly spaced places from one to another.</summary>
    private static (float, float)[] Line((float X, float Z) from, (float X, float Z) to, int count) =>
        [.. Enumerable.Range(0, count).Select(i =>
            (Scalar.Mix(from.X, to.X, i / (count - 1f)), Scalar.Mix(from.Z, to.Z, i / (count - 1f))))];

    /// <summary>Places round a circle, from a bearing on; a negative count goes round the other way.</summary>
    private static (float, float)[] Ring((float X, float Z) centre, float radius, float bearing = 0, int count = 10) =>
    [
        .. from i in Enumerable.Range(0, Math.Abs(count))
           let way = Vector3.FromYaw(bearing + 360f * i / count) * radius
           select (centre.X + way.X, centre.Z + way.Z),
    ];
}
