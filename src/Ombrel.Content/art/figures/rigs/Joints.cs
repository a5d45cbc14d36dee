namespace Ombrel.Content.Art.Figures;

/// <summary>The names of the joints of both rigs. Paired ones take a side: <c>Side.Left.Of(Joints.Arm)</c> is "LeftArm".</summary>
public static class Joints
{
    /// <summary>On the ground, under the edge over which the figure topples; it squashes and tips the whole figure.</summary>
    public const string Base = "Base";

    public const string Hips = "Hips";
    public const string Chest = "Chest";
    public const string Head = "Head";
    public const string Eyes = "Eyes";
    public const string Jaw = "Jaw";
    public const string Tail = "Tail";
    public const string Cape = "Cape";

    public const string Ear = "Ear";
    public const string Arm = "Arm";
    public const string Forearm = "Forearm";
    public const string Hand = "Hand";
    public const string Thigh = "Thigh";
    public const string Shin = "Shin";
    public const string Foot = "Foot";

    public const string Hat = "Hat";
    public const string Glasses = "Glasses";
    public const string Back = "Back";

    public static readonly IReadOnlyList<Side> Sides = [Side.Left, Side.Right];

    public static string Of(this Side side, string joint) => side + joint;
}

/// <summary>A side of the body, as the sign of its X.</summary>
public enum Side { Left = -1, Right = 1 }
