/*
 * Makes the particle and sound objects for bites, knockouts, landings, power waves and prizes.
 * Each method builds a fresh object from shared styles, which the with expressions copy and leave
 * unchanged. Scuff, Landing, Wave, Blessing and Coins come back hidden, so PlayerWolf can build
 * them once, keep them under the wolf and have them play on being shown. Bite, Knockout and
 * Vanishing come back visible, while Dust and Spray are bare emitters with a steady rate.
 */
using Ombrel.Game.Shell.Ui;
using Ombrel.Game.Sidemodes.Wolf;
using Ombrel.Kits.Cameras;

namespace Ombrel.Content.Sidemodes.Wolf;

using static ParticleStyles;

/// <summary>What the hunt's blows and prizes look and sound like.</summary>
internal static class HuntEffects
{
    /// <summary>
    /// A change here reaches Knockout, Vanishing, Scuff, Landing and Wave, apart from the values
    /// they replace.
    /// </summary>
    private static readonly ParticleStyle Clods =
        DustCloud with { Burst = 14, Speed = (4, 9), Spread = 88, Size = (0.25f, 0.45f), Drag = 5 };
    private static readonly ParticleStyle Stars =
        Twinkle with { Burst = 9, Speed = (4, 9), Spread = 180, Size = (0.25f, 0.45f), Drag = 4, Life = (0.3f, 0.55f) };

    public static SceneObject Bite() => new("Bite",
        new ParticleEmitter(
            Flash with { Size = (1.1f, 1.1f) },
            Pulse with { Size = (0.5f, 0.5f), Life = (0.22f, 0.22f) },
            Spark with { Burst = 14, Spread = 180, Speed = (8, 16), Size = (0.06f, 0.1f) }),
        SoundSource.OnShow(Sounds.Punch, 0.8f));

    public static SceneObject Knockout() => new("Knockout", new ParticleEmitter(Clods, Stars with { Burst = 16 }, Ring(Palette.Sun, 5)));

    public static SceneObject Vanishing() =>
        new("Vanishing", new ParticleEmitter(Clods with { Spread = 180 }, Stars), SoundSource.OnShow(Sounds.Coin, 0.6f));

    public static SceneObject Scuff() => Brief("Scuff", null, Clods with { Burst = 6, Size = (0.08f, 0.15f), Life = (0.25f, 0.4f) });

    public static SceneObject Landing() => Brief("Landing", null, Clods with { Size = (0.1f, 0.2f) }, Ring(Palette.Cream, 3));

    /// <summary>The wave of a power attack, which throws back whatever stands near.</summary>
    public static SceneObject Wave(Color color, Sound sound) =>
        Brief("Wave", sound, Clods with { Speed = (18, 30), Size = (0.15f, 0.28f) }, Ring(color, 13), Ring(Palette.Cream, 8),
                Spark with { Burst = 26, Spread = 85, Speed = (10, 24), Size = (0.09f, 0.15f), Colors = [color], EndColor = Palette.Cream })
            .Add(new WhenShown(() =>
            {
                Tremor.Start(1.8f);
                // Runs at each showing of the wave and calls Daze on the active quarries without
                // measuring distance, so a limit on its reach has to come from Daze itself.
                foreach (var animal in Runtime.Current.Active<Quarry>()) animal.Daze();
            }));

    public static SceneObject Blessing() => new SceneObject("Blessing",
        new ParticleEmitter(Ring(Palette.Leaf, 8), Stars with { Burst = 30, Life = (0.6f, 1.2f), Colors = [Palette.Leaf, Palette.Mint] }),
        SoundSource.OnShow(Sounds.Checkpoint)).At(0, 1, 0).Hidden();

    public static SceneObject Coins() => new SceneObject("Coins", new CoinHandler(), SoundSource.OnShow(Sounds.Reward),
        new ParticleEmitter(Ring(Palette.Sun, 6), Stars with { Burst = 40, Life = (0.8f, 1.3f), Speed = (6, 14) })).At(0, 2, 0).Hidden();

    public static ParticleEmitter Dust() =>
        new(DustCloud with { Rate = 34, Life = (0.2f, 0.36f), Size = (0.12f, 0.24f), Volume = new(0.8f, 0, 0.8f) });

    /// <summary>
    /// Burst 0 with Rate 7 makes the ring repeat steadily instead of going off once.
    /// </summary>
    public static ParticleEmitter Spray() => new(
        DustCloud with { Rate = 60, Speed = (3, 7), Gravity = 14, Drag = 0.5f, Growth = 1, Volume = new(1, 0, 1), Colors = [Palette.Snow] },
        Ring(Palette.Snow, 3) with { Burst = 0, Rate = 7 });

    /// <summary>
    /// More growth gives a wider ring: Wave pairs a coloured one of 13 with a cream one of 8.
    /// </summary>
    private static ParticleStyle Ring(Color color, float growth) => Shockwave with { Growth = growth, Colors = [color] };

    /// <summary>
    /// The offset puts the effect just ahead of the wolf that PlayerWolf hangs it on. With a null
    /// sound no source is made, and the effect is particles alone.
    /// </summary>
    private static SceneObject Brief(string name, Sound? sound, params ParticleStyle[] styles) =>
        new SceneObject(name, new ParticleEmitter(styles), sound is null ? null : SoundSource.OnShow(sound))
            .Add(new offObj { OffTimer = 0.75f }).At(0, 0.3f, 1).Hidden();
}
