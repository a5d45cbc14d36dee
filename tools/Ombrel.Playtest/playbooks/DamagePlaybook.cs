using System.Reflection;
using Ombrel.Content;
using Ombrel.Game;
using Ombrel.Playtest.Bots;

namespace Ombrel.Playtest.Playbooks;

/// <summary>Every scene, played at random on a store whose every value is wrong.</summary>
public sealed class DamagePlaybook() : Playbook("damage")
{
    private static readonly (string Name, Action<ProgressStore, string> Spoil)[] Kinds =
    [
        ("negative", (store, key) => store.SetInt(key, -7)),
        ("least", (store, key) => store.SetInt(key, int.MinValue)),
        ("huge", (store, key) => store.SetInt(key, int.MaxValue)),
        ("float", (store, key) => store.SetFloat(key, key.Length % 2 == 0 ? 1e30f : -1e30f)),
        ("text", (store, key) => store.SetText(key, "?")),
    ];

    /// <summary>More than all the keys: every text constant of the rules, bare and with the numbers that lists append.</summary>
    private static readonly string[] Constants = [.. typeof(Keys).Assembly.GetTypes()
        .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(field => field.IsLiteral).Select(field => field.GetRawConstantValue()).OfType<string>()
        .SelectMany(text => new[] { text, text + "0", text + "1", text + "2" })];

    public override IEnumerable<Trial> Levels =>
        from scene in GameBuild.Create().Scenes
        from kind in Kinds
        select new Trial($"{scene.Name}-{kind.Name}", game => Play(game, scene.Name, kind.Spoil), IsRandom: true);

    private static void Play(Driver game, string scene, Action<ProgressStore, string> spoil)
    {
        // A first visit adds the keys that are put together in code.
        var monkey = new Monkey(game.Open(scene), seed: scene.Length);
        monkey.Visit(scene, 4);
        var written = game.Store.Snapshot();
        foreach (var key in Constants.Concat(written.Ints.Keys).Concat(written.Floats.Keys).Concat(written.Texts.Keys)) spoil(game.Store,
            key);

        game.Open(scene);
        monkey.Visit(scene, 20);
        game.GoHome();
    }
}
