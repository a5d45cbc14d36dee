/*
 * Registers the ride's scenes and road templates, and assembles the highway scene for the level
 * that the store names. Build first makes the music, HUD, menus, podium and manager, then the
 * arrays with one entry for each level, and puts the same objects into the scene tree that the
 * scripts hold. The manager is built disabled, and the briefing's start actions show the HUD, call
 * the two spawning scripts and enable it.
 */
using Ombrel.Content.Art.Vehicles;
using Ombrel.Game.Bikes.Endless;

namespace Ombrel.Content.Bikes.Endless;

/// <summary>The endless ride: one scene for all its levels.</summary>
public static class HighwayScene
{
    /// <summary>Where the bike starts: past the tunnel of its zone.</summary>
    private const float StartLine = 110;

    public static void AddTo(BuildList build)
    {
        build.AddScene(SceneNames.Highway, Build).AddScene(SceneNames.Garage, GarageScene.Build);
        build.AddScene(SceneNames.GarageStart, () => new("Garage start", Ui.Screen(Shell.LoadingScreens.WithTip(new StartScreen()))));
        // Path and piece match because both come from the same index, which RoadPieces.Build
        // splits into zone and number. Each round has its own index, so the template may be built
        // later and still get the right one.
        foreach (var (index, path) in RoadPieces.Paths.Index()) build.AddTemplate(path, () => RoadPieces.Build(index));
    }

    private static SceneObject Build()
    {
        var store = Runtime.Current.Store;
        var level = HighwayLevel.All[store.HighwayLevel];
        Sky[] skies = [.. Zone.All.Select(zone => zone.NewSky())];
        var music = new SoundSource(level.Zone.Tune);
        var (hud, menus) = (new HighwayHud(level), new HighwayMenus(music));
        var podium = Podium.Build(PhysicsBike.ChosenBike, level, hud.Root);
        var manager = Manager(hud, menus, podium, skies, music);

        // Trails and gates are made for all levels, not just the chosen one, so that a position in
        // either array is a level's Index. The distances passed come to 170 for the trails and 260
        // for the gates.
        SceneObject[] trails = [.. HighwayLevel.All.Select(each => HighwayItems.Trail(each, StartLine + 60))];
        SceneObject[] gates = [.. HighwayLevel.All.Select(each => HighwayItems.StartGate(each, StartLine + 150))];
        var items = new SceneObject("Items", trails).Hidden();
        // Without traffic the object still exists, only with a null child, so dressing has the
        // same single entry either way.
        var vanguard = new SceneObject("First cars", store.RideHasTraffic ? HighwayTraffic.Vanguard(level, StartLine) : null).Hidden();
        var surroundings = new NewEndlessSpawn
        {
            VehicleSpawn = HighwayTraffic.Spawner(level),
            Env = Carriageway.Solids,
            Allitem = [items],
            clip = [Tunes.Highway, Tunes.Dunes, Tunes.City, Tunes.Galaxy],
        };
        // SkyBoxMat has an entry for each level, not for each zone: with six zones, level index 7
        // has ZoneIndex 1 and so shares skies[1] with level index 1.
        var dressing = new RiderAllItem
        {
            Allitem = [vanguard],
            Spwan = trails,
            CitySpawn = gates,
            SkyBoxMat = [.. HighwayLevel.All.Select(each => skies[each.ZoneIndex])],
        };
        // The manager was built with Enabled false, and the last of these actions is what turns it
        // on; without it the ride would stay stopped after the briefing closes.
        var briefing = menus.Briefing(level, hud.Root.Show, dressing.on, surroundings.vehicleon, () => manager.Enabled = true);

        // roadIndex is one less than the zone's first piece: zone 2 gives 2 * 8 - 1 = 15, while
        // its tunnel is piece 16. Zone 0 gives -1, so the starting value is not itself a valid
        // position in roadPrefabs.
        return new("Highway",
            new SceneObject("Run", manager, surroundings, dressing, manager.coinsound),
            new SceneObject("Music", music, menus.MusicHeld, new SettingsLoader { musicSource = music, musicToggle = menus.MusicHeld }),
            new SceneObject("Road",
                new RoadManager { roadPrefabs = RoadPieces.Paths, roadIndex = level.ZoneIndex * RoadPieces.PerZone - 1 },
                new UpcomingMeshes(RoadPieces.MeshesFrom(level.ZoneIndex))),
            HighwayCamera.Rig(level.Zone, StartLine, out var cameraRoll), StartingPlace(cameraRoll),
            surroundings.VehicleSpawn, items, vanguard, new SceneObject("Gates", gates), podium, menus.Rules,
            Ui.Screen(hud.Root.Add(menus.PauseButton, menus.MusicSwitch, menus.Controls), briefing, menus.Paused, menus.Won, menus.Lost));
    }

    /// <summary>
    /// A position in cars is a bike's position in Motorbikes.All. Each template builds its bike
    /// only when called, and all of them share the one cameraRoll.
    /// </summary>
    private static SceneObject StartingPlace(SceneObject cameraRoll)
    {
        var place = new SceneObject("Spawn point").At(0, 0.43f, StartLine);
        Template[] bikes = [.. Motorbikes.All.Select((_, index) => (Template)(() => HighwayBike.Build(index, cameraRoll)))];
        return place.Add(new SpawnPoint { cars = bikes, bikepos = place });
    }

    /// <summary>
    /// The skies are handed over by position, so the six names at the end hold only while Zone.All
    /// keeps its order: grass, desert, city, winter, night, galaxy.
    /// </summary>
    private static GameManagers Manager(HighwayHud hud, HighwayMenus menus, SceneObject podium, Sky[] skies, SoundSource music) => new()
    {
        Enabled = false,
        checkpointTime = [.. HighwayLevel.All.Select(level => level.Seconds)],
        MissiontotalRupees = [.. HighwayLevel.All.Select(level => level.Goal)],
        healthImage = hud.Crash,
        Ready = hud.Ready,
        LetsGo = hud.Go,
        TimeOver = hud.TimeOver,
        timeTrialMenu = hud.Clock,
        TimerImage = hud.MoreTime,
        PoliceLight = hud.Police,
        Cashimage = hud.CoinPicked,
        RupeesImage = hud.NotePicked,
        scoreobject = hud.PopUp,
        Scoreobjecttext = hud.PopUp.Get<Label>(),
        BonusScoreCalculate = hud.Bonus,
        currentSpeedText = hud.Speed,
        distanceText = hud.Distance,
        timeCountText = hud.Seconds,
        totalScoreText = hud.Coins,
        TotalRupees = hud.Dollars,
        totalRupeesText = hud.Goal,
        CollectRupeesText = hud.Collected,
        CompleteScene = podium,
        Complete = menus.Won,
        finishMenu = menus.Lost,
        TotalBonus = menus.Bonus,
        TotalDistance = menus.Distance,
        CollectCash = menus.Notes,
        CollectCoin = menus.Coins,
        TotalCashEarn = menus.AllDollars,
        TotalCoinEarn = menus.AllCoins,
        SceneManga = music,
        coinsound = new(Sounds.Coin) { Volume = 0.6f },
        timeDownSound = Sounds.Alarm,
        windSound = Sounds.Whoosh,
        Grass = skies[0],
        Desert = skies[1],
        City = skies[2],
        Winter = skies[3],
        Night = skies[4],
        Galaxy = skies[5],
        speedrotation = 0.4f,
    };
}
