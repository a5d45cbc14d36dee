namespace Ombrel.Content.Art.Vehicles;

/// <summary>The meshes and fixing points of one kind of vehicle.</summary>
public record VehicleDesign(string Name, Mesh Hull, params Axle[] Axles)
{
    public Mesh? BrakeLights { get; init; }
    public Mesh[] Beacons { get; init; } = [];
    public Xyz[] Exhausts { get; init; } = [];
    public Xyz[] Muzzles { get; init; } = [];
    public Xyz Seat { get; init; }

    /// <summary>The whole vehicle in one piece, for where it only stands or slides.</summary>
    public Mesh Parked => MeshKit.Shared(Hull, m =>
    {
        AddBodywork(m);
        foreach (var axle in Axles)
            foreach (var centre in axle.Centres)
                m.Add(axle.Tyre, centre);
    });

    /// <summary>A fresh tree of scene objects with wheels that can turn.</summary>
    public virtual VehicleModel Build() => new(this);

    protected virtual void AddBodywork(MeshKit kit) => kit.Add(Hull);
}

/// <summary>Two wheels <paramref name="HalfTrack"/> to each side, or one in the middle when that is 0.</summary>
public sealed record Axle(double Z, double HalfTrack, double Radius, Mesh Tyre)
{
    public Vector3[] Centres => HalfTrack == 0 ? [(Xyz)(0, Radius, Z)] : [(Xyz)(-HalfTrack, Radius, Z), (Xyz)(HalfTrack, Radius, Z)];
}
