/*
 * Builds a canopy with twelve cords as its children, and an animator that plays the opening once
 * and then loops a sway. The clips find the canopy by its name, so the two must match.
 */
using static Ombrel.Content.Art.Palette;

namespace Ombrel.Content.Art.Figures;

/// <summary>
/// A striped canopy that bursts open when it is shown. Its lines meet at its origin, which goes in <see cref="Figure.Back"/>.
/// </summary>
public static class Parachute
{
    private const int Gores = 12;
    private const double Radius = 1.9;
    private const double Drop = 2.7;

    private static readonly Clip Open = new Clip("open", .7f)
        .Scale("Canopy", (0, .05f, .2f, .05f), (.25f, .3f, 1.1f, .3f), (.45f, 1.15f, .92f, 1.15f), (.7f, 1, 1, 1));
    private static readonly Clip Sway = new Clip("sway", 3).Looped().Turn("Canopy", (0, 0, 0, -3), (1.5f, 2, 6, 3), (3, 0, 0, -3));

    public static SceneObject Create() => new("Parachute",
        new SceneObject("Canopy", new MeshView(MeshKit.Shared(Canopy))).Add(Enumerable.Range(0, Gores).Select(Line)),
        new Animator(new StateGraph().State(Open.Name, Open, then: Sway.Name).State(Sway.Name, Sway, fade: .6f)));

    private static SceneObject Line(int gore)
    {
        // The cord mesh is one unit long on z, so scaling z by the distance to the hem, about 3.3,
        // stretches it without thickening it.
        var hem = Vector3.FromYaw((gore + .5f) * 360 / Gores) * (float)Radius + Vector3.Up * (float)Drop;
        var cord = MeshKit.Shared(m => m.Box((0, 0, .5), (.025, .025, 1), Asphalt));
        return new SceneObject("Line", new MeshView(cord)).Turned(Quaternion.Facing(hem)).Scaled(1, 1, hem.Length());
    }

    /// <summary>
    /// The profile runs up the outside and back down .04 further in, making a thin shell. Twelve
    /// gores hold the four-step colour pattern exactly three times.
    /// </summary>
    private static void Canopy(MeshKit m) => m
        .At((0, Drop, 0), 0, (1, .68, 1), dome => dome.Lathe(0, (_, gore) => gore % 2 == 1 ? Cream : gore % 4 == 0 ? Coral : Teal,
            [.. Outline.Arc(0, 0, Radius, 0, 86, 5), .. Outline.Arc(0, 0, Radius - .04, 86, 0, 5), (Radius, 0)], Gores))
        .Box((0, 0, -.06), (.3, .36, .18), Coral, .05);
}
