using Ombrel.Game.Sidemodes.Arcade;

namespace Ombrel.Game.Sidemodes.Zigzag;

/// <summary>The zigzag runner's music, which a restart does not interrupt.</summary>
public sealed class VaskGlobalMusic : GlobalMusic;
