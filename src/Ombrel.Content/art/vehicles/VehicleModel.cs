namespace Ombrel.Content.Art.Vehicles;

/// <summary>A vehicle's scene objects, without physics. The root is on the ground between the axles and faces +Z.</summary>
public class VehicleModel
{
    private const float ShortestShadow = 1.15f;

    private readonly Mesh hull;

    internal VehicleModel(VehicleDesign design)
    {
        hull = design.Hull;
        Root = new SceneObject(design.Name, new BlobShadow(Bounds.Size.X * .6f, Math.Max(Bounds.Size.Z * .55f, ShortestShadow)));
        Body = Root.Attach("Body", 0, hull);
        Exhausts = [.. design.Exhausts.Select(at => Body.Attach("Exhaust", at, turn: (0, 180, 0)))];
        Muzzles = [.. design.Muzzles.Select(at => Body.Attach("Muzzle", at))];
        Beacons = [.. design.Beacons.Select(lamp => Body.Attach("Beacon", 0, lamp))];
        BrakeLights = Body.Attach("BrakeLights", 0, design.BrakeLights);
        BrakeLights.Hide();
        Seat = Body.Attach("Seat", design.Seat);
        Wheels = [.. design.Axles.SelectMany(axle => axle.Centres, (axle, centre) => WheelModel.On(Root, centre, axle))];
    }

    public SceneObject Root { get; }

    /// <summary>What rides on the springs: lean or bounce this.</summary>
    public SceneObject Body { get; }

    /// <summary>From front to back, left before right.</summary>
    public IReadOnlyList<WheelModel> Wheels { get; protected init; }

    /// <summary>Points whose forward direction is the way the flame goes.</summary>
    public IReadOnlyList<SceneObject> Exhausts { get; }

    public IReadOnlyList<SceneObject> Muzzles { get; }

    /// <summary>A police car's red and blue lamps, to be shown in turn.</summary>
    public IReadOnlyList<SceneObject> Beacons { get; }

    /// <summary>Hidden until the vehicle brakes.</summary>
    public SceneObject BrakeLights { get; }

    public SceneObject Seat { get; }

    /// <summary>The hull's box in the root's space, without the wheels.</summary>
    public Bounds Bounds => hull.Data.Bounds;
}

/// <summary>Move <paramref name="Mount"/> for the springs and yaw it to steer; pitch its child <paramref name="Tyre"/> to roll.</summary>
public sealed record WheelModel(SceneObject Mount, SceneObject Tyre, Vector3 Centre, float Radius)
{

    internal static WheelModel On(SceneObject parent, Vector3 centre, Axle axle)
    {
        var mount = parent.Attach("Axle", centre);
        return new WheelModel(mount, mount.Attach("Wheel", 0, axle.Tyre), centre, (float)axle.Radius);
    }
}
