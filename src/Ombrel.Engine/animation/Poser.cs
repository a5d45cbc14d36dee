namespace Ombrel.Engine.Animation;

/// <summary>Lays clips on the objects under one root. A clip's targets are looked up once; those that the tree lacks are skipped.</summary>
internal sealed class Poser(SceneObject root, bool holdsJoints)
{
    private readonly Dictionary<SceneObject, Joint> joints = [];
    private readonly Dictionary<Clip, Binding> bindings = new(ReferenceEqualityComparer.Instance);

    /// <summary>Adds a share of a clip to the coming pose.</summary>
    public void Mix(Clip clip, float time, float share, float moveScale)
    {
        if (share <= 0) return;

        var binding = Bind(clip);
        for (var i = 0; i < clip.Tracks.Length; i++)
        {
            var track = clip.Tracks[i];
            binding.Joints[i]?.Mix(track.Channel, track.At(time) * (track.Channel == Channel.Move ? moveScale : 1), share);
        }

        for (var i = 0; i < clip.Values.Length; i++)
        {
            if (binding.ValueTargets[i] is { } target) clip.Values[i].Write(target, clip.Values[i].Curve.At(time));
        }
    }

    /// <summary>Keeps the pose on show as the one to fade from, so that a fade can be cut short by another without a jump.</summary>
    public void StartFade()
    {
        foreach (var joint in joints.Values) joint.FadedFrom = joint.Shown;
    }

    public void Show(float fade)
    {
        foreach (var joint in joints.Values) joint.Show(fade);
    }

    private Binding Bind(Clip clip) => bindings.TryGetValue(clip, out var known) ? known : bindings[clip] = NewBinding(clip);

    private Binding NewBinding(Clip clip) => new([.. clip.Tracks.Select(JointOf)], [.. clip.Values.Select(value => Find(value.Target))]);

    private Joint? JointOf(Track track)
    {
        if (Find(track.Target) is not { } target) return null;

        if (!joints.TryGetValue(target, out var joint)) joints[target] = joint = new(target);
        joint.Channels |= holdsJoints ? track.Channel | Channel.Move | Channel.Turn : track.Channel;
        return joint;
    }

    private SceneObject? Find(string name) => name == Clip.Self ? root : Find(root, name);

    private static SceneObject? Find(SceneObject item, string name)
    {
        var found = item.Name == name ? item : null;
        for (var i = 0; found is null && i < item.Children.Count; i++) found = Find(item.Children[i], name);
        return found;
    }

    private sealed record Binding(Joint?[] Joints, SceneObject?[] ValueTargets);
}
