namespace Ombrel.Content.Art.Vehicles;

/// <summary>A vehicle that is ridden astride, with a handlebar. A two-wheeler's wheels lean with its body.</summary>
public sealed class BikeModel : VehicleModel
{
    internal BikeModel(BikeDesign design) : base(design with { Axles = design.HasTwoWheels ? [] : design.Axles })
    {
        var rake = Body.Attach("Rake", design.Head, turn: (-design.Rake, 0, 0));
        Steering = rake.Attach("Steering", 0);
        var fork = Steering.Attach("Upright", 0, turn: (design.Rake, 0, 0)).Attach("Fork", -design.Head.Vector, design.Fork);
        (LeftGrip, RightGrip) = Pair(fork, "Grip", design.Grip);
        (LeftPeg, RightPeg) = Pair(Body, "Peg", design.Peg);
        if (design.HasTwoWheels) Wheels = [.. design.Axles.Select(axle => WheelModel.On(axle.Z > 0 ? fork : Body, axle.Centres[0], axle))];
    }

    /// <summary>Yaw this to turn the handlebar, and a two-wheeler's fork and front wheel with it.</summary>
    public SceneObject Steering { get; }

    public SceneObject LeftGrip { get; }
    public SceneObject RightGrip { get; }
    public SceneObject LeftPeg { get; }
    public SceneObject RightPeg { get; }

    private static (SceneObject, SceneObject) Pair(SceneObject parent, string name, Xyz right) =>
        (parent.Attach($"Left{name}", (-right.X, right.Y, right.Z)), parent.Attach($"Right{name}", right));
}

/// <summary>A bike or the quad. <paramref name="Fork"/> is all that turns with the handlebar, modelled in its place on the hull.</summary>
public sealed record BikeDesign(string Name, Mesh Hull, Mesh Fork, params Axle[] Axles) : VehicleDesign(Name, Hull, Axles)
{
    public Xyz Head { get; init; } = (0, .95, .44);
    public double Rake { get; init; } = 22;
    public Xyz Grip { get; init; } = (.32, 1.05, .35);
    public Xyz Peg { get; init; } = (.24, .35, -.1);

    internal bool HasTwoWheels => Axles[0].HalfTrack == 0;

    public override BikeModel Build() => new(this);

    protected override void AddBodywork(MeshKit kit) => kit.Add(Hull).Add(Fork);
}
