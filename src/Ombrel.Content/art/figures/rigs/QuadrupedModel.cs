namespace Ombrel.Content.Art.Figures;

/// <summary>
/// A character that stands on four legs, with the joints of a biped: its arms are the forelegs, and its hips carry the whole trunk.
/// Shapes follow the rules of <see cref="BipedModel"/>; the trunk's origin is midway between the four leg joints.
/// </summary>
public sealed record QuadrupedModel(string Name) : FigureModel(Name)
{
    /// <summary>From the hind legs to the forelegs.</summary>
    public required double Length { get; init; }

    /// <summary>The width of the trunk.</summary>
    public required double Girth { get; init; }

    /// <summary>The centre of the head, from the root of the neck.</summary>
    public required Xyz Carriage { get; init; }

    public Action<MeshKit>? Trunk { get; init; }
    public Action<MeshKit>? Neck { get; init; }

    /// <summary>The lower jaw, in the head's units.</summary>
    public Action<MeshKit>? Jaw { get; init; }

    public Action<MeshKit>? Foreleg { get; init; }
    public Action<MeshKit>? Haunch { get; init; }
    public Action<MeshKit>? Paw { get; init; }

    public override MoveSet Moves { get; init; } = QuadrupedClips.Set;

    public override float Height => NeckRoot.Y + (float)Leg + Carriage.Y + HeadSize.Y / 2;

    private Xyz NeckRoot => (0, Girth * .25, Length / 2);

    public override Quadruped Create(StateGraph? graph = null) => new(this, graph ?? Graph);

    internal override IEnumerable<Piece> Pieces()
    {
        var hinge = HeadSize.Vector * new Vector3(0, -.25f, .1f);
        return
        [
            new(Joints.Base, null, (Girth / 2, 0, 0)),
            new(Joints.Hips, Joints.Base, (-Girth / 2, Leg, 0), Trunk),
            new(Joints.Tail, Joints.Hips, (0, Girth * .3, -Length / 2 - Girth * .3), Tail),
            new(Joints.Back, Joints.Hips, (0, Girth * .65, 0)),
            .. HeadPieces(Joints.Hips, NeckRoot, Carriage, neck: Neck),
            new(Joints.Jaw, Joints.Head, Carriage.Vector + hinge, InHeadUnits(-hinge, Jaw)),
            .. Joints.Sides.SelectMany(side => Paired(side).Select(piece => piece.On(side))),
        ];
    }

    private Piece[] Paired(Side side) =>
    [
        new(Joints.Arm, Joints.Hips, (Girth * .3, 0, Length / 2), Foreleg),
        new(Joints.Forearm, side.Of(Joints.Arm), (0, -Leg / 2, 0), Paw),
        new(Joints.Thigh, Joints.Hips, (Girth * .3, 0, -Length / 2), Haunch),
        new(Joints.Shin, side.Of(Joints.Thigh), (0, -Leg / 2, 0), Paw),
    ];
}
