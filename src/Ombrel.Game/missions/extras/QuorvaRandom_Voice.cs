namespace Ombrel.Game.Missions.Extras;

/// <summary>Says one of six lines whenever it is shown.</summary>
public sealed class QuorvaRandom_Voice : Component
{
    public required Sound[] clip;

    protected override void OnEnable() => Owner.Get<SoundSource>().PlayOnce(Chance.Pick(clip));
}
