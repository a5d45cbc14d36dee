namespace Ombrel.Game.Shell.Ui;

/// <summary>Says one of six lines, by chance, whenever it is enabled.</summary>
public class Random_Voice : Behaviour
{
    private const int Choices = 6;

    public required Sound[] clip;

    protected override void OnEnable() => Owner.Get<SoundSource>().PlayOnce(clip[Chance.Whole(0, Math.Min(Choices, clip.Length))]);
}

/// <summary>The missions' twin of <see cref="Random_Voice"/>.</summary>
public sealed class ShootingRandom_Voice : Random_Voice;
