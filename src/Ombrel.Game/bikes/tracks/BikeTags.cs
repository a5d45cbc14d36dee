namespace Ombrel.Game.Bikes.Tracks;

/// <summary>The tags, and the one layer, of the bike modes.</summary>
public static class BikeTags
{
    /// <summary>The layer "Hit": what throws a rider who meets it at speed.</summary>
    public const int HitLayer = 20;

    public const string StartPoint = "StartPoint";
    public const string EndPoint = "EndPoint";
    public const string BikerMan = "BikerMan";
    public const string LandingPoint = "LandingPoint";
    public const string Flip = "FlipAnim";
    public const string Parachute = "JumpParaShute";
    public const string Rupees = "rupees";
    public const string Detector = "Detector";
    public const string PlayerBubble = "Player Bubble";
    public const string Magnet = "Magnet";

    /// <summary>Each is also the rider's trigger for that stunt.</summary>
    public static readonly string[] Stunts = ["ShowStunt", "ShowStunt1", "ShowStunt2", "ShowStunt3"];
}
