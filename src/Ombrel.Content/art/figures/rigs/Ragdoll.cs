namespace Ombrel.Content.Art.Figures;

/// <summary>Gives a biped the bodies and joints that let it fall limp.</summary>
public static class Ragdoll
{
    /// <summary>The bodies start kinematic and their colliders off. Reverse both, and disable the animator, to let it go.</summary>
    public static Biped WithRagdoll(this Biped figure)
    {
        var model = figure.Model;
        var (arm, leg, torso) = ((float)model.Reach / 2, (float)model.Leg / 2, (float)model.Torso);
        var hips = Bone(figure.Hips, null, mass: 14, length: 0, radius: (float)model.Depth);
        var chest = Bone(figure.Chest, hips, mass: 18, length: torso * .7f, radius: (float)model.Depth * 1.1f, swing: 25);
        Bone(figure.Head, chest, mass: 6, length: model.HeadSize.Y * .45f, radius: model.HeadSize.Y * .45f, swing: 30);
        foreach (var side in Joints.Sides)
        {
            var upperArm = Bone(figure[side, Joints.Arm], chest, mass: 4, length: -arm, radius: arm / 4, swing: 90);
            var thigh = Bone(figure[side, Joints.Thigh], hips, mass: 7, length: -leg, radius: leg / 4, swing: 60);
            Bone(figure[side, Joints.Forearm], upperArm, mass: 3, length: -arm, radius: arm / 4, swing: 45);
            Bone(figure[side, Joints.Shin], thigh, mass: 5, length: -leg, radius: leg / 4, swing: 55);
        }

        return figure;
    }

    /// <summary>A rod from a joint along its Y axis: upward for a positive length.</summary>
    private static Body Bone(SceneObject joint, Body? parent, float mass, float length, float radius, float swing = 0)
    {
        var height = MathF.Abs(length) + 2 * radius;
        joint.Add(
            new Body { Mass = mass, Kinematic = true, AngularDamping = 2 }.As(out var body),
            new CapsuleCollider { Centre = new(0, length / 2, 0), Radius = radius, Height = height, Enabled = false },
            parent is null ? null : new BallJoint { Connected = parent, Axis = Vector3.Up * MathF.Sign(length), Swing = swing });
        return body;
    }
}
