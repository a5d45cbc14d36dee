using Ombrel.Content.Art.Figures;
using Ombrel.Content.Art.Vehicles;

namespace Ombrel.Content.Missions;

/// <summary>One body of the player's, with the controls and the camera rig that go with it. The ten bikes share theirs.</summary>
/// <param name="Actions">The grid of round buttons at the bottom right of its controls.</param>
public sealed record Avatar(SceneObject Root, SceneObject Controls, SceneObject Rig, SceneObject Actions)
{
    /// <summary>The figure of one that walks; its root is the avatar's.</summary>
    public Figure? Figure { get; init; }

    public VehicleModel? Vehicle { get; init; }
}
