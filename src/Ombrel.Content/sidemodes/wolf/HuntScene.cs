/*
 * Assembles the hunt for the current Hunt.Level and Hunt.Environment. Build works in order of
 * need: land, herds and skies, then the wolf, which takes the herds, then the screens, which take
 * the wolf and the chart. WT_GameManager, RandomSpawner and WT_UiManager receive those parts
 * through their fields. Handing a part to a manager does not place it, so the scene tree at the
 * end gathers the same objects.
 */
using Ombrel.Content.Services;
using Ombrel.Game.Sidemodes.Wolf;

namespace Ombrel.Content.Sidemodes.Wolf;

/// <summary>The wolf hunt's scene.</summary>
public static class HuntScene
{
    private const int Desert = 1;

    private static readonly Sound[] Playlist = [Tunes.Wild, Tunes.Dunes, Tunes.Frost];

    public static SceneObject Build()
    {
        var environment = Hunt.Environment;
        var (land, herds, skies) = (new Landscape(Biome.All[environment]), new Herds(Hunt.Level), new HuntSkies(environment == Desert));
        // The wolf's Hunter and the spawner must get the same Herds instance, so that both work
        // from one set of templates and places.
        var wolf = new PlayerWolf(herds);
        var screens = new HuntScreens(wolf, land.Chart());
        var (music, click, sun) = (new SoundSource { Volume = NonAIDamage.MusicVolume }, new SoundSource(Sounds.Click), new Sunlight());
        // The tint lists run in Biome.All order, so an environment's number finds its own tint.
        // The materials are the very objects that Landscape gave its plants, stones and bridge, so
        // one texture change recolours a whole group.
        var manager = new WT_GameManager
        {
            PlayerData = [wolf.Root, wolf.Rig],
            PlayerCanvas = [screens.Hud.Root],
            Skyboxes_Materails = skies.All,
            WolfMaterial = wolf.Skin,
            WolfTexture = Coat.Textures,
            DirectionalLight = sun,
            gamePlayMusic = music,
            TreesMaterial = land.Trees,
            RockMaterial = land.Stones,
            BridgeMaterial = land.Planks,
            TreesTexture = Landscape.Tints(biome => biome.TreeTint),
            RockTexture = Landscape.Tints(biome => biome.RockTint),
            BridgeTexture = Landscape.Tints(biome => biome.BridgeTint),
            Env = land.Root,
            MainTerrain = land.Terrain,
            DeathCountLevels = Herds.Targets,
            KillCounter = screens.Hud.Kills,
            Bold = screens.Target,
            CutsceneSkinUpgrade = SkinShow.Build(wolf),
        };
        SceneObject[] starts = [.. Wilds.Starts.Select(start => new SceneObject("Start").At(start.Place).Turned(start.Yaw))];
        var spawner = new RandomSpawner
        {
            Player = wolf.Root,
            PlayerRandomPos = starts,
            spawnPoints = herds.Places,
            EnemyPrefab = herds.Animals,
        };
        // The air hangs under the wolf so that snow and fireflies travel with it. The camera rig
        // and the marker stand beside the wolf, so its turning does not carry them round.
        return new("Wolf hunt",
            new SceneObject("Managers", manager, Flow(screens, wolf, land, click), click, sun),
            land.Root, new SceneObject("Spawner", [spawner, .. starts, .. herds.Places]),
            wolf.Root.Add(skies.Air()), wolf.Rig, wolf.Marker, manager.CutsceneSkinUpgrade, new Finds(screens).Build(),
            screens.Root, Music(music, environment), ServiceObjects.Offers());
    }

    /// <summary>The playlist starts with the environment's own tune, and gives way to the fight's.</summary>
    private static SceneObject Music(SoundSource source, int environment)
    {
        // Showing the battle player mutes the playlist and hiding it lifts the mute, so
        // MusicPlayer has one object to switch.
        var fight = Tunes.Player(Tunes.Battle).Add(new WhenShown(() => source.IsMuted = true, () => source.IsMuted = false)).Hidden();
        // Rotates the list: environment 1 gives Dunes, Frost, Wild. The slices accept 0 to 3,
        // where 3 gives the same order as 0, and a larger number throws.
        Sound[] tracks = [.. Playlist[environment..], .. Playlist[..environment]];
        return new("Playlist", source, new MusicPlayer { musicTracks = tracks, wolfmusic = fight }, fight);
    }

    /// <summary>
    /// Go by what is assigned, not by the field's name: WolfHud gets the rocket launcher, and
    /// KillCounter gets the counter's pill, while the KillCounter of WT_GameManager gets the label
    /// inside it. The power panel without a number belongs to Powers[0].
    /// </summary>
    private static WT_UiManager Flow(HuntScreens screens, PlayerWolf wolf, Landscape land, SoundSource click) => new()
    {
        levelPause = screens.Pause,
        levelComplete = screens.Won,
        levelFailed = screens.Lost,
        LoadingPanel = screens.Loading,
        LoadingBreakPanel = screens.Break,
        Jungle = screens.Jungle,
        OpenWorld = screens.OpenWorld,
        Wolfhealthbar = screens.Hud.HealthBar,
        KillCounter = screens.Hud.Counter,
        watchVideoPanel = screens.Hud.PrizeOffer,
        watchVideoPowerAttackPanel = screens.Hud.Powers[0].Offer,
        watchVideoPowerAttackPanel1 = screens.Hud.Powers[1].Offer,
        watchVideoPowerAttackPanel2 = screens.Hud.Powers[2].Offer,
        PowerAttackText1 = screens.Hud.Powers[0].Count,
        PowerAttackText2 = screens.Hud.Powers[1].Count,
        PowerAttackText3 = screens.Hud.Powers[2].Count,
        PowAttack1 = screens.Hud.Powers[0].More,
        PowAttack2 = screens.Hud.Powers[1].More,
        PowAttack3 = screens.Hud.Powers[2].More,
        PowAttack3Extra = wolf.Pack,
        WolfHud = wolf.Launcher,
        Rocks = land.Rocks,
        btnClickedSound = click,
    };
}
