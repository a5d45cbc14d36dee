using Ombrel.Game.Sidemodes.Arcade;

namespace Ombrel.Game.Sidemodes.Chase;

/// <summary>Brings one of the chase's screens in, in real time.</summary>
public sealed class TolmAnimateUI : RealTimeIntro;
