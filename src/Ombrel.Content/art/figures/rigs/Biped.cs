using Ombrel.Content.Art.Vehicles;

namespace Ombrel.Content.Art.Figures;

/// <summary>A figure on two legs, whose hands and feet can be pinned to goals.</summary>
public sealed class Biped : Figure
{
    private const float SeatPadding = .08f;

    internal Biped(BipedModel model, StateGraph graph) : base(model, new BlobShadow(model.Shoulder.X * 1.3f + .16f))
    {
        Model = model;
        (LeftArm, RightArm) = (NewArm(Side.Left), NewArm(Side.Right));
        (LeftLeg, RightLeg) = (NewLeg(Side.Left), NewLeg(Side.Right));
        RightHand.Add(GunGrip);
        Animate(model, graph, LeftArm, RightArm, LeftLeg, RightLeg);
    }

    public BipedModel Model { get; }
    public Limb LeftArm { get; }
    public Limb RightArm { get; }
    public Limb LeftLeg { get; }
    public Limb RightLeg { get; }

    public SceneObject Chest => this[Joints.Chest];
    public SceneObject LeftHand => this[Side.Left, Joints.Hand];

    /// <summary>The socket for a sword or a cane: its +Z runs out of the top of the fist.</summary>
    public SceneObject RightHand => this[Side.Right, Joints.Hand];

    /// <summary>The socket for a gun: its +Z runs on along the right forearm.</summary>
    public SceneObject GunGrip { get; } = new SceneObject("GunGrip").Turned(90, 0, 0);

    /// <summary>Seats the figure on a bike, as a child of its body, and gives its limbs the grips and the pegs for goals.</summary>
    public Biped Mount(BikeModel bike)
    {
        bike.Body.Add(Root.At(bike.Seat.LocalPosition + Vector3.Up * (SeatPadding - Model.HipHeight)));
        Root.Get<BlobShadow>().Enabled = false;
        (LeftArm.Goal, RightArm.Goal) = (bike.LeftGrip, bike.RightGrip);
        (LeftLeg.Goal, RightLeg.Goal) = (AnkleOver(bike.LeftPeg), AnkleOver(bike.RightPeg));
        return this;
    }

    private SceneObject AnkleOver(SceneObject peg)
    {
        peg.Add(new SceneObject("Ankle").At(0, (float)Model.Ankle, -.04f).As(out var ankle));
        return ankle;
    }

    private Limb NewArm(Side side) =>
        new(this[side, Joints.Arm], this[side, Joints.Forearm], this[side, Joints.Hand], Chest, new((int)side, -.6f, -.6f))
        {
            Floor = Model.Knuckle is { } height ? (Root, (float)height) : null,
        };

    private Limb NewLeg(Side side) =>
        new(this[side, Joints.Thigh], this[side, Joints.Shin], this[side, Joints.Foot], Hips, new((int)side * .45f, .2f, 1));
}
