using Ombrel.Game.Sidemodes.Arcade;

namespace Ombrel.Game.Sidemodes.Zigzag;

/// <summary>Brings one of the zigzag runner's screens in, in real time.</summary>
public sealed class VaskAnimateUI : RealTimeIntro;
