using Ombrel.Game.Sidemodes.Arcade;

namespace Ombrel.Game.Sidemodes.Chase;

/// <summary>The chase's music, which a restart does not interrupt.</summary>
public sealed class TolmGlobalMusic : GlobalMusic
{
    public required Sound[] Clip;
    public required SoundSource auido;

    protected override void OnCreate()
    {
        auido.Play(Clip[0]);
        base.OnCreate();
    }
}
