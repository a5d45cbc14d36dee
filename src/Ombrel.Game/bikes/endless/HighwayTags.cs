namespace Ombrel.Game.Bikes.Endless;

/// <summary>The tags of the endless ride. Those of the zones are borrowed from other modes.</summary>
public static class HighwayTags
{
    public const string Road = "Road";
    public const string TrafficCar = "Traffic Car";

    public const string GrassZone = "ShowStunt";
    public const string DesertZone = "ShowStunt1";
    public const string CityZone = "ShowStunt2";
    public const string WinterZone = "ShowStunt3";
    public const string NightZone = Tags.Stone;
    public const string GalaxyZone = "Grass";
}
