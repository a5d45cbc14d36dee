/*
 * Swaps the steering and body meshes and their material once, on the first frame, when the stored
 * bike is number 0.
 */
namespace Ombrel.Game.Bikes.Tracks;

/// <summary>Gives the first stunt bike its other bodywork.</summary>
public sealed class bikeChange : Behaviour
{
    private const string BikeKey = "CurrentBike";

    public required MeshView SteeringMesh;
    public required MeshView BikeBodyMesh;
    public required Mesh[] SteeringMeshmore;
    public required Mesh[] BikeBodyMeshmore;
    public required Material[] BodyMaterial;
    public bool testing;
    public int testingBikeNo;

    protected override void OnFirstFrame()
    {
        // Testing overwrites the stored choice before the check below reads it, so any number but
        // 0 leaves the meshes alone.
        if (testing) Store.SetInt(BikeKey, testingBikeNo);
        if (Store.GetInt(BikeKey) != 0) return;

        (SteeringMesh.Mesh, BikeBodyMesh.Mesh) = (SteeringMeshmore[1], BikeBodyMeshmore[1]);
        SteeringMesh.Material = BikeBodyMesh.Material = BodyMaterial[0];
    }
}
