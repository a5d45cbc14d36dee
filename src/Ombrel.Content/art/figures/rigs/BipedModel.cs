namespace Ombrel.Content.Art.Figures;

/// <summary>
/// A character that stands on two legs: its proportions in metres and the shape of each piece. A shape's origin is its joint,
/// limbs hang along -Y, and paired pieces are modelled for the right side. A limb that ends in a ball round its joint never gapes.
/// </summary>
public sealed record BipedModel(string Name) : FigureModel(Name)
{
    public required double Ankle { get; init; }

    /// <summary>From the middle of the body to a hip joint.</summary>
    public required double Stance { get; init; }

    /// <summary>From the hips to the neck.</summary>
    public required double Torso { get; init; }

    /// <summary>The right shoulder, from the hips.</summary>
    public required Xyz Shoulder { get; init; }

    /// <summary>From the shoulder to the middle of the hand.</summary>
    public required double Reach { get; init; }

    /// <summary>From the middle of the body to its back.</summary>
    public required double Depth { get; init; }

    /// <summary>How far the arms stand off from the body, in degrees.</summary>
    public double Spread { get; init; } = 9;

    /// <summary>How far the chest leans forward at rest, in degrees.</summary>
    public double Stoop { get; init; }

    /// <summary>For arms that reach the ground: how far above it the middle of a fist must stay.</summary>
    public double? Knuckle { get; init; }

    public Action<MeshKit>? Hips { get; init; }
    public Action<MeshKit>? Chest { get; init; }
    public Action<MeshKit>? Arm { get; init; }
    public Action<MeshKit>? Forearm { get; init; }
    public Action<MeshKit>? Thigh { get; init; }
    public Action<MeshKit>? Shin { get; init; }
    public Action<MeshKit>? Foot { get; init; }
    public Action<MeshKit>? Ear { get; init; }
    public Action<MeshKit>? Cape { get; init; }

    public override MoveSet Moves { get; init; } = BipedClips.Upright;

    public float HipHeight => (float)(Ankle + Leg);
    public override float Height => HipHeight + (float)Torso * Scalar.Cos((float)Stoop) + HeadCentre.Y + HeadSize.Y / 2;

    // The spread is built into the arm and not into its joint, so that a raised arm still leans away from the head.
    private Xyz Splay => (0, 0, Spread);

    private Vector3 HeadCentre => Vector3.Up * HeadSize.Y * .42f;

    public override Biped Create(StateGraph? graph = null) => new(this, graph ?? Graph);

    internal override IEnumerable<Piece> Pieces() =>
    [
        new(Joints.Base, null, (0, 0, -Depth)),
        new(Joints.Hips, Joints.Base, (0, HipHeight, Depth), Hips),
        new(Joints.Chest, Joints.Hips, 0, Chest) { Turn = (Stoop, 0, 0) },
        new(Joints.Tail, Joints.Hips, (0, 0, -Depth * .7), Tail),
        new(Joints.Cape, Joints.Chest, (0, Torso - .04, -Depth * .7), Cape),
        new(Joints.Back, Joints.Chest, (0, Torso * .6, -Depth)),
        .. HeadPieces(Joints.Chest, (0, Torso, 0), HeadCentre, (-Stoop, 0, 0)),
        .. Joints.Sides.SelectMany(side => Paired(side).Select(piece => piece.On(side))),
    ];

    private Piece[] Paired(Side side) =>
    [
        new(Joints.Ear, Joints.Head, HeadCentre + HeadSize.Vector * new Vector3(.38f, .2f, -.06f), InHeadUnits(0, Ear)),
        new(Joints.Arm, Joints.Chest, Shoulder, Arm is null ? null : m => m.At(0, Splay, Arm)) { Turn = (-Stoop, 0, 0) },
        new(Joints.Forearm, side.Of(Joints.Arm), Splay.Rotation * Vector3.Down * (float)Reach / 2, Forearm) { Turn = Splay },
        new(Joints.Hand, side.Of(Joints.Forearm), (0, -Reach / 2, 0)),
        new(Joints.Thigh, Joints.Hips, (Stance, 0, 0), Thigh),
        new(Joints.Shin, side.Of(Joints.Thigh), (0, -Leg / 2, 0), Shin),
        new(Joints.Foot, side.Of(Joints.Shin), (0, -Leg / 2, 0), Foot),
    ];
}
