using Ombrel.Playtest.Bots;

namespace Ombrel.Playtest.Driving;

/// <summary>
/// Presses, clicks, drags and pulls the network's plug at random.
/// After a while it must find its way home, and is set down in the next scene.
/// </summary>
public sealed class Monkey(Driver game, int seed)
{
    private const float VisitSeconds = 45;

    private static readonly Key[] AnyKey = Enum.GetValues<Key>();
    private static readonly Key[] PlayKeys = [Key.W, Key.W, Key.A, Key.S, Key.D, Key.Space, Key.Shift, Key.J, Key.K, Key.L];

    private readonly Chance chance = new(seed);

    public void Play(float minutes)
    {
        var scenes = game.Runtime.Scenes.Build.Scenes;
        game.Launch();
        for (var visit = 0; visit * VisitSeconds < minutes * 60; visit++)
        {
            if (visit > 0) game.Open(scenes[(seed + visit) % scenes.Count].Name);
            Romp(VisitSeconds);
            game.GoHome();
        }
    }

    public void Romp(float seconds)
    {
        game.ClosesAds = false;
        var end = game.Calendar.GetUtcNow().AddSeconds(seconds);
        while (game.Calendar.GetUtcNow() < end)
        {
            Act();
            game.Frames(chance.Whole(1, 40));
            foreach (var root in game.Runtime.Scenes.Roots) RequireFinite(root);
        }

        game.ClosesAds = true;
        game.ReleaseAll().Frames();
    }

    private void Act()
    {
        var roll = chance.Whole(0, 100);
        if (roll < 50) game.Hold(chance.Pick(PlayKeys), chance.Happens(0.6f));
        else if (roll < 62) game.Press(chance.Pick(AnyKey));
        else if (roll < 84) ClickSomething();
        else if (roll < 88) game.ClickAt(Anywhere());
        else if (roll < 96) game.Drag(Anywhere(), Anywhere());
        else if (roll < 98) game.Runtime.SetFocus(chance.Happens(0.7f));
        else game.Device.IsOnline = chance.Happens(0.7f);
    }

    private void ClickSomething()
    {
        if (game.Clickable.ToList() is { Count: > 0 } controls) game.Click(chance.Pick(controls));
    }

    private Vector2 Anywhere() => game.Runtime.Screen.Size * new Vector2(chance.Fraction(), chance.Fraction());

    private void RequireFinite(SceneObject item)
    {
        if (!item.IsActive) return;
        if (!item.Position.AllFinite) game.Require(false, $"{item} is at a finite position");

        foreach (var child in item.Children) RequireFinite(child);
    }
}
