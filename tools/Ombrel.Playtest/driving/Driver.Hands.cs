using Ombrel.Kits.Ads;

namespace Ombrel.Playtest.Driving;

// What a player can do: keys and the pointer.
public sealed partial class Driver
{
    /// <summary>How long a button may take to slide in before a click gives up on it.</summary>
    private const float Patience = 3;

    /// <summary>The share of a direction, about the sine of 22.5°, below which its key is left alone.</summary>
    private const float BetweenKeys = 0.38f;

    private static readonly TimeSpan LongestAdBreak = TimeSpan.FromMinutes(1);

    private readonly HashSet<Key> held = [];
    private readonly List<(Vector2 At, float Seconds)> clicks = [];

    /// <summary>Whether interstitials are closed, and rewarded videos watched to their end, as they come.</summary>
    public bool ClosesAds { get; set; } = true;

    /// <summary>Puts a key down or lets it up, without running a frame.</summary>
    public Driver Hold(Key key, bool down = true)
    {
        if (down ? held.Add(key) : held.Remove(key)) Runtime.Input.Post(down ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));
        return this;
    }

    /// <summary>Holds one of two opposite keys by the sign of an amount, and neither within the dead zone.</summary>
    public Driver Lean(Key negative, Key positive, float amount, float deadZone = 0) =>
        Hold(negative, amount < -deadZone).Hold(positive, amount > deadZone);

    /// <summary>Holds those of W, A, S and D that walk a figure most nearly along a yaw, as the camera now stands.</summary>
    public Driver Walk(float yaw, bool runs = true)
    {
        var way = Vector3.FromYaw(yaw - (Runtime.Graphics.MainCamera?.Owner.Forward.Yaw ?? 0));
        return Hold(Key.Shift, runs).Lean(Key.A, Key.D, way.X, BetweenKeys).Lean(Key.S, Key.W, way.Z, BetweenKeys);
    }

    public Driver ReleaseAll()
    {
        foreach (var key in held.ToArray()) Hold(key, false);
        return this;
    }

    /// <summary>Taps a key.</summary>
    public Driver Press(Key key) => Hold(key, false).Hold(key).Hold(key, false).Frames(3);

    /// <summary>Clicks the frontmost control of that name or caption, waiting briefly until a player could reach it.</summary>
    public Driver Click(string name)
    {
        Until(() => CanClick(name), Patience, what: $"{name} can be clicked");
        return Click(Reachable(name)!);
    }

    public Driver Click(Control control)
    {
        Until(() => Runtime.Interface.PointOn(control) is not null, Patience, what: $"{control.Owner} can be clicked");
        var point = Runtime.Interface.PointOn(control)!.Value;

        // A hand clicks the same spot again only after a double click's time, or the game takes both for one.
        var now = Runtime.Interface.Seconds;
        clicks.RemoveAll(click => now - click.Seconds >= DoubleClick.Time);
        var wait = clicks.Where(click => DoubleClick.Follows(click, point, now, Runtime.Interface.Scale))
            .Select(click => click.Seconds + DoubleClick.Time - now).DefaultIfEmpty(0).Max();
        if (wait > 0)
        {
            Frames((int)MathF.Ceiling(wait * Clock.FramesPerSecond) + 1);
            point = Runtime.Interface.PointOn(control) ?? point;
        }

        Runtime.Input.Post(InputEvent.PointerDown(point));
        Step();

        // The pointer follows a button that is still sliding in, as a hand would. The click is where and when it lets go.
        var release = Runtime.Interface.PointOn(control) ?? Runtime.Input.Pointer.Position;
        Runtime.Input.Post(InputEvent.PointerUp(release));
        Step();
        clicks.Add((release, Runtime.Interface.Seconds));
        return Frames();
    }

    public Driver ClickAt(Vector2 point) => Drag(point, point, frames: 0);

    public Driver Drag(Vector2 from, Vector2 to, int frames = 8)
    {
        Runtime.Input.Post(InputEvent.PointerDown(from));
        Frames();
        for (var frame = 1; frame <= frames; frame++)
        {
            Runtime.Input.Post(InputEvent.PointerMove(Vector2.Lerp(from, to, (float)frame / frames)));
            Frames();
        }

        Runtime.Input.Post(InputEvent.PointerUp(to));
        return Frames(2);
    }

    private void SitThroughAds()
    {
        var giveUpAt = Calendar.GetUtcNow() + LongestAdBreak;
        while (Runtime.IsFrozen)
        {
            if (Calendar.GetUtcNow() > giveUpAt) throw Failure("the advertisements come to an end");
            if (Find<AdScreen>() is not { IsPlayingVideo: true })
            {
                Runtime.Input.Post(InputEvent.KeyDown(Key.Escape));
                Runtime.Input.Post(InputEvent.KeyUp(Key.Escape));
                Step();
            }

            Step();
        }
    }
}
