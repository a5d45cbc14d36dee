using Ombrel.Kits.Tweens;

namespace Ombrel.Content.Art.Figures;

/// <summary>One character in a scene: its tree of joints, which stands on the origin of <see cref="Root"/> and faces +Z.</summary>
public abstract class Figure
{
    private const float FlashSeconds = .25f;

    private readonly Dictionary<string, SceneObject> joints = [];
    private readonly List<MeshView> views = [];

    private protected Figure(FigureModel model, BlobShadow shadow)
    {
        Root = new SceneObject(model.Name, shadow);
        foreach (var piece in model.Pieces())
        {
            joints[piece.Name] = new SceneObject(piece.Name).At(piece.At).Turned(piece.Turn.Rotation).Scaled((float)piece.Scale);
            (piece.Parent is null ? Root : joints[piece.Parent]).Add(joints[piece.Name]);
        }

        Wear(model);
        Gaze = new Gaze(Head);
    }

    public SceneObject Root { get; }
    public Animator Animator => Root.Get<Animator>();
    public Gaze Gaze { get; }

    public SceneObject Hips => this[Joints.Hips];
    public SceneObject Head => this[Joints.Head];

    /// <summary>The socket for any of <see cref="Caps"/>.</summary>
    public SceneObject Hat => this[Joints.Hat];

    /// <summary>The socket for any of <see cref="Eyewear"/>.</summary>
    public SceneObject Glasses => this[Joints.Glasses];

    public SceneObject Back => this[Joints.Back];

    public SceneObject this[string joint] => joints[joint];

    public SceneObject this[Side side, string joint] => joints[side.Of(joint)];

    /// <summary>Takes on the look of another model of the same proportions: a wolf's skin, a rider's suit.</summary>
    public void Wear(FigureModel model)
    {
        foreach (var piece in model.Pieces())
        {
            var (view, mesh) = (joints[piece.Name].Find<MeshView>(), model.MeshOf(piece));
            if (mesh is not null && view is null) views.Add(joints[piece.Name].Attach(new MeshView(mesh)));
            if (view is not null) (view.Mesh, view.Enabled) = (mesh ?? view.Mesh, mesh is not null);
        }
    }

    /// <summary>Blinks white. The clips of being hit and beaten do this by themselves.</summary>
    public void Flash() => Root.TweenValue(.8f, 0, FlashSeconds, level =>
    {
        foreach (var view in views) view.Flash = new Color(level, level, level);
    });

    private protected void Animate(FigureModel model, StateGraph graph, params Reacher[] limbs) =>
        Root.Attach(new Animator(graph) { MoveScale = (float)model.Leg, HoldsJoints = true, Reachers = [.. limbs, Gaze] })
            .On(Cues.Hurt, Flash);
}
