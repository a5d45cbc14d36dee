/*
 * Collects a bike's body and fork mesh views into a bikeChange, with two meshes for each, the
 * plain one first and the decorated one second, and changes nothing on the model itself.
 */
using Ombrel.Content.Art.Vehicles;
using Ombrel.Game.Bikes.Tracks;

namespace Ombrel.Content.Bikes;

/// <summary>What a bike wears on the stunt tracks: a pennant on a whip, and a star on the handlebar.</summary>
public static class StuntKit
{
    public static bikeChange For(BikeModel model)
    {
        // The fork is found as the left grip's parent, so that parent must exist and carry a mesh
        // view.
        var (body, fork) = (model.Body.Get<MeshView>(), model.LeftGrip.Parent!.Get<MeshView>());
        return new()
        {
            BikeBodyMesh = body,
            SteeringMesh = fork,
            BikeBodyMeshmore = [body.Mesh, WithPennant(body.Mesh)],
            SteeringMeshmore = [fork.Mesh, WithStar(fork.Mesh)],
            BodyMaterial = [Material.Standard],
        };
    }

    /// <summary>
    /// The result holds the hull as well as the pennant, so it can replace the whole body mesh.
    /// </summary>
    private static Mesh WithPennant(Mesh hull) => MeshKit.Shared(hull, m => m.Add(hull)
        .Cylinder((-.14, .6, -.8), (-.5, 1.75, -1.05), .012, Palette.Snow, 4)
        .Plate((-.5, 1.75, -1.05), .01, Palette.Coral, [(0, 0), (-.36, -.1), (.06, -.22)], turn: (0, -35, 0)));

    private static Mesh WithStar(Mesh fork) =>
        MeshKit.Shared(fork, m => m.Add(fork).Plate((0, 1.2, .56), .03, Palette.Sun, Outline.Star(.13), turn: (-15, 0, 0)));
}
