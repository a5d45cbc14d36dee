using Ombrel.Content.Bikes.Endless;
using Ombrel.Game.Bikes.Endless;
using Ombrel.Game.Bikes.Tracks;

namespace Ombrel.Playtest.Bots;

/// <summary>
/// Rides the highway: of all the lines it could take, it picks the one nearest the next note that meets no car. A bike that goes
/// through the rails fails the run.
/// </summary>
public sealed class HighwayBot(Driver game)
{
    private const float Reaction = 0.12f, Foresight = 0.7f, Margin = 1.3f;
    private const float Widest = 21;

    /// <summary>How far past the rail's face a bike's middle may be, leaning on it.</summary>
    private const float RailLean = 1.2f;

    private readonly List<(Bounds Box, float Speed)> cars = [];
    private float line;

    /// <summary>Steers by -1, 0 or 1; the keys unless told otherwise.</summary>
    public Action<int> Steer { get; init; } = way => game.Lean(Key.A, Key.D, way);

    /// <summary>How fast its controls move it across the road.</summary>
    public float SideSpeed { get; init; } = 24;

    /// <summary>Whether it goes for the notes, or only keeps out of harm's way.</summary>
    public bool Collects { get; init; } = true;

    public BikeController Bike { get; } = game.Get<BikeController>();
    public GameManagers Run { get; } = game.Get<GameManagers>();

    public void Ride()
    {
        var at = Watch();
        if (game.Runtime.Time.FrameCount % 3 == 0) Plan(at);
        SteerTo(line);
    }

    /// <summary>Steers hard for one side, -1 left or 1 right, and keeps pressed against its rail.</summary>
    public void Press(int side)
    {
        Watch();
        Steer(side);
    }

    public void SteerTo(float x)
    {
        const float Slide = 0.17f, NearEnough = 1.1f;
        var miss = x - Bike.Owner.Position.X - Bike.rigid.Velocity.X * Slide;
        Steer(MathF.Abs(miss) < NearEnough ? 0 : MathF.Sign(miss));
    }

    private Vector3 Watch()
    {
        var at = Bike.Owner.Position;
        game.Require(MathF.Abs(at.X) < Carriageway.Rail + RailLean, "the bike stays between the rails");
        return at;
    }

    private void Plan(Vector3 at)
    {
        NoteCars(at);
        var wanted = Collects ? NextNote(at) : Widest;
        var best = (Cost: float.MaxValue, Line: line);
        for (var x = -Widest; x <= Widest; x++)
        {
            var cost = Danger(at, x) + MathF.Abs(x - wanted) + 0.2f * MathF.Abs(x - line);
            if (cost < best.Cost) best = (cost, x);
        }

        line = best.Line;
    }

    private void NoteCars(Vector3 at)
    {
        cars.Clear();
        foreach (var car in game.All<TrafficCar>())
        {
            if (car.Owner.Position.Z - at.Z is < -15 or > 130) continue;

            var box = car.Owner.Get<BoxCollider>().Bounds;
            var rest = car.Swerve == 0 ? 0 : car.sideMoveTemp + car.Swerve * car.sideMoveAmount - car.Owner.Position.X;
            box = box.With(box.Min + Vector3.Right * rest).With(box.Max + Vector3.Right * rest);
            cars.Add((box, car.car.Velocity.Z));
        }
    }

    private float NextNote(Vector3 at) => game.Runtime.Scenes.AllTagged(BikeTags.Rupees)
        .Where(note => note.Position.Z > at.Z).MinBy(note => note.Position.Z)?.Position.X ?? 0;

    /// <summary>Grows with how soon, and how deeply, the way to a line runs into a car.</summary>
    private float Danger(Vector3 at, float x)
    {
        const float Tick = 0.04f, BikeLength = 4, BikeWidth = 0.65f;
        var danger = 0f;
        for (var time = Tick; time < Foresight; time += Tick)
        {
            var slid = at.X + Bike.rigid.Velocity.X * MathF.Min(time, Reaction);
            var across = Scalar.Approach(slid, x, SideSpeed * MathF.Max(time - Reaction, 0));
            foreach (var (box, speed) in cars)
            {
                var along = at.Z + (Bike.currentSpeed - speed) * time;
                var depth = box.Size.X / 2 + BikeWidth + Margin - MathF.Abs(across - box.Centre.X);
                if (depth > 0 && along > box.Min.Z - BikeLength && along < box.Max.Z + BikeLength)
                    danger += depth * 12 / (time * time + 0.05f);
            }
        }

        return danger;
    }
}
