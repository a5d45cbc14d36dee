using Ombrel.Content.Art.Figures;

namespace Ombrel.Content.Shell.Showrooms;

/// <summary>The caps and glasses in the order in which their numbers are stored. Number 0 is a bare head.</summary>
public static class Wardrobe
{
    /// <summary>The heroes in the order of the picker.</summary>
    public static readonly IReadOnlyList<BipedModel> Kinds = [Heroes.Ombrel, Heroes.Gorilla, Heroes.Robot];

    internal static readonly IReadOnlyList<Picture> Faces = [.. Kinds.Select(Portraits.Face)];
    internal static readonly (string Name, Picture Picture)[] CapPictures = Pictures(Caps.All);
    internal static readonly (string Name, Picture Picture)[] GlassesPictures = Pictures(Eyewear.All);
    internal static readonly (string Name, Picture Picture)[] MaskPictures = Pictures(Masks.All);

    /// <summary>Puts every cap on a figure, hidden, and lists them by number.</summary>
    public static SceneObject[] CapsOn(Figure figure) => Fit(figure.Hat, Caps.All);

    public static SceneObject[] GlassesOn(Figure figure) => Fit(figure.Glasses, Eyewear.All);

    internal static SceneObject[] MasksOn(Figure figure) => Fit(figure.Hat, Masks.All);

    /// <summary>A hero that fills the stage and sways gently, so that its face stays in view.</summary>
    internal static Biped Fitting(int kind, out SceneObject root)
    {
        var figure = Kinds[kind].Create();
        var sway = new Clip("sway", 8).Turn(Clip.Self, (0, 0, -18, 0), (4, 0, 18, 0), (8, 0, -18, 0)).Looped();
        root = new SceneObject(Kinds[kind].Name + " stand", Portraits.Staged(figure, Kinds[kind], 2.1f), new Animator(sway)).Hidden();
        return figure;
    }

    private static SceneObject[] Fit(SceneObject socket, IEnumerable<Accessory> accessories)
    {
        SceneObject[] worn = [new SceneObject("Nothing").Hidden(), .. accessories.Select(accessory => accessory.Create().Hidden())];
        socket.Add(worn);
        return worn;
    }

    private static (string, Picture)[] Pictures(IEnumerable<Accessory> accessories) =>
        [("NONE", Icons.None), .. accessories.Select(item => (item.Name.ToUpperInvariant(), Portraits.Whole(item.Create, yaw: 22)))];
}
