/*
 * Reacts to each trigger by the tag of the object it belongs to. A zone's tag leads to Enter,
 * which sets the sky and perhaps the music, and returns this object so that Blow can set the
 * weather in the same statement. The finish tag ends the level through GameManagers. The music
 * plays on the manager's SceneManga source, which is picked up on the first frame.
 */
namespace Ombrel.Game.Bikes.Endless;

/// <summary>Changes the sky, the weather before the camera and the music as the bike enters each zone.</summary>
public sealed class OnTrigerBike : Behaviour
{
    public SoundSource? audio;

    public static OnTrigerBike? ins => Live.Of<OnTrigerBike>();

    protected override void OnCreate() => Live.Publish(this);

    protected override void OnFirstFrame() => audio = GameManagers.ins?.SceneManga;

    protected override void OnTriggerEnter(Collider other)
    {
        if (GameManagers.ins is not { } manager) return;

        switch (other.Owner.Tag)
        {
            case HighwayTags.GrassZone:
                Enter(manager.Grass, tune: 0);
                break;
            case HighwayTags.DesertZone:
                Enter(manager.Desert, tune: 1).Blow(sand: true);
                break;
            case HighwayTags.CityZone:
                Enter(manager.City, tune: 2).Blow();
                break;
            case HighwayTags.WinterZone:
                // No tune is given, so the music already playing goes on.
                Enter(manager.Winter).Blow(twinkle: true, snow: true);
                break;
            case HighwayTags.NightZone:
                Enter(manager.Night).Blow(twinkle: true);
                break;
            case HighwayTags.GalaxyZone:
                Enter(manager.Galaxy, tune: 3).Blow();
                break;
            case Tags.Complete:
                manager.offAllObject();
                break;
        }
    }

    private OnTrigerBike Enter(Sky sky, int? tune = null)
    {
        Runtime.Graphics.Sky = sky;
        // The tune is an index into clip, which therefore needs at least four entries in its
        // stated order.
        if (tune is { } index && NewEndlessSpawn.ins is { } level) audio?.Play(level.clip[index]);
        return this;
    }

    /// <summary>
    /// Each call sets all three effects, so whatever is not named is switched off, and Blow() alone
    /// clears the weather.
    /// </summary>
    private void Blow(bool twinkle = false, bool snow = false, bool sand = false)
    {
        Scenes.SetEffect(CameraEffect.Twinkle, twinkle);
        Scenes.SetEffect(CameraEffect.Snow, snow);
        Scenes.SetEffect(CameraEffect.Sand, sand);
    }
}
