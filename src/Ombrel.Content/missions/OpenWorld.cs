using Ombrel.Content.Widgets;
using Ombrel.Game.Missions.Level;

namespace Ombrel.Content.Missions;

/// <summary>The open-world scene while it is being put together: what its builders hand to one another.</summary>
public sealed class OpenWorld
{
    public OpenWorld()
    {
        Managers = new("Managers", Panels, Level);
        Screen = Ui.Screen(Hud, Dialogs, Overlays);
    }

    public QuorvaShootingLevelManager Level { get; } = new();
    public QuorvaShootingManager Panels { get; } = new();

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

    public Slider Health { get; set; } = null!;

    /// <summary>By slot.</summary>
    public Avatar[] Avatars { get; set; } = [];

    public List<SceneObject> Cars { get; } = [];
    public List<SceneObject> Civilians { get; } = [];
}
