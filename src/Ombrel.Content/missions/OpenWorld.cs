using Ombrel.Game.Missions.Level;

namespace Ombrel.Content.Missions;

/// <summary>
/// The open-world scene while it is being put together: what its builders hand to one another. The managers start with their
/// empty groups; the panels, whose buttons call the managers, are linked by the builders that make them.
/// </summary>
public sealed class OpenWorld
{
    public OpenWorld()
    {
        Level = new()
        {
            env = new("Environment", Sky),
            EnVModel = new("Showpieces"),
            Animals = new("Animals"),
            AnimalsMode = new("AnimalsMode"),
            othercanvas = Hud,
            DummyObject = Ui.Layer("PadButtons"),
            miniMapGUI = new() { Arrow = Widgets.Hud.Pointer, Map = WorldMap.Picture, Covers = WorldMap.Covers },
            Indicator = new() { Arrow = Widgets.Hud.Pointer },
        };
        Managers = new("Managers", Panels, Level);
        Screen = Ui.Screen(Hud, Dialogs, Overlays);
    }

    public QuorvaShootingLevelManager Level { get; }

    public QuorvaShootingManager Panels { get; } = new()
    {
        bgmusics = new("Music", Tunes.Player(Tunes.City)),
        GamePlay = Ui.Layer("GamePlay").Hidden(),
        gameplaycontrols = Ui.Layer("GameplayControls"),
        loading = Ui.Loading().Hidden(),
        Triggers = new("Triggers"),
        buildingParent = new("OldTown"),
        character1 = new("Guns"),
        character2 = new SceneObject("Sword").Hidden(),
        character3 = new("BareHand"),
        character4 = new SceneObject("Sword").Hidden(),
    };

    /// <summary>Carries both managers, and starts after everything under <see cref="Root"/>.</summary>
    public SceneObject Managers { get; }

    /// <summary>Its children become the scene's top-level objects.</summary>
    public SceneObject Root { get; } = new("OpenWorld");

    /// <summary>The light, the fog and whatever falls.</summary>
    public SceneObject Sky { get; } = Climate.Sky();

    public SceneObject Screen { get; }

    /// <summary>What is over the world in play; it is hidden during the opening.</summary>
    public SceneObject Hud { get; } = Ui.Layer("Hud").Hidden();

    public SceneObject Dialogs { get; } = Ui.Layer("Dialogs");

    /// <summary>Drawn over the dialogs: loading screens, offers and notices.</summary>
    public SceneObject Overlays { get; } = Ui.Layer("Overlays");

    public SceneObject HealthMeter { get; } = Widgets.Hud.Meter(Icons.Heart, Palette.Coral, 210);
    public Slider Health => HealthMeter.FindBelow<Slider>()!;

    /// <summary>By slot.</summary>
    public Avatar[] Avatars { get; set; } = [];

    public List<SceneObject> Cars { get; } = [];
    public List<SceneObject> Civilians { get; } = [];
}
