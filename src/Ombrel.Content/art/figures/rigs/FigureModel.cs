namespace Ombrel.Content.Art.Figures;

/// <summary>The design of a character, from which any number of figures are made. They all share its meshes.</summary>
public abstract record FigureModel(string Name)
{
    /// <summary>The length of a straight leg, which is the unit of every movement in the clips.</summary>
    public required double Leg { get; init; }

    /// <summary>The width, height and depth of the head. Heads are modelled round a ball one unit across, and scaled to this.</summary>
    public required Xyz HeadSize { get; init; }

    public Action<MeshKit>? Head { get; init; }

    /// <summary>The open eyes, in the head's units, for a figure that blinks.</summary>
    public Action<MeshKit>? Eyes { get; init; }

    /// <summary>The point between the eyes where glasses rest, in the head's units.</summary>
    public Xyz Brow { get; init; } = (0, .07, .55);

    /// <summary>How much higher than on a round head a hat sits, in the head's units.</summary>
    public float HatLift { get; init; }

    public Action<MeshKit>? Tail { get; init; }

    /// <summary>The figure's own ways of moving.</summary>
    public abstract MoveSet Moves { get; init; }

    /// <summary>The ready-made graph, in step with the ground at this figure's own pace.</summary>
    public StateGraph Graph => Moves.Graph(Moves.WalkPace * (float)Leg, Moves.RunPace * (float)Leg);

    /// <summary>From the ground to the top of the head.</summary>
    public abstract float Height { get; }

    /// <summary>A new figure, on its ready-made graph unless another is given.</summary>
    public abstract Figure Create(StateGraph? graph = null);

    /// <summary>Every piece, parents before their children.</summary>
    internal abstract IEnumerable<Piece> Pieces();

    internal Mesh? MeshOf(Piece piece) => piece.Shape is null ? null : MeshKit.Shared((this, piece.Name), m => m.Smooth(piece.Shape));

    /// <summary>The head on a neck that starts at <paramref name="at"/>, with its eyes and the sockets for a hat and glasses.</summary>
    private protected IEnumerable<Piece> HeadPieces(string parent, Xyz at, Vector3 centre, Xyz turn = default, Action<MeshKit>? neck = null)
    {
        var eyeLine = HeadSize.Vector * Brow.Vector with { Z = 0 };
        var hatLift = (HeadSize.Y - HeadSize.X) / 2 + HatLift * HeadSize.Y;
        yield return new(Joints.Head, parent, at, neck + InHeadUnits(centre, Head)) { Turn = turn };
        yield return new(Joints.Eyes, Joints.Head, centre + eyeLine, InHeadUnits(-eyeLine, Eyes));
        yield return new(Joints.Hat, Joints.Head, centre + Vector3.Up * hatLift) { Scale = HeadSize.X };
        yield return new(Joints.Glasses, Joints.Head, centre + HeadSize.Vector * Brow.Vector) { Scale = HeadSize.X };
    }

    private protected Action<MeshKit>? InHeadUnits(Xyz centre, Action<MeshKit>? shape) =>
        shape is null ? null : m => m.At(centre, 0, HeadSize, shape);
}
