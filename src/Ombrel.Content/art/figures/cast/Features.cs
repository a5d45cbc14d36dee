using static Ombrel.Content.Art.Palette;

namespace Ombrel.Content.Art.Figures;

/// <summary>The shapes that faces and bodies have in common.</summary>
internal static class Features
{
    public static readonly Color Blush = Candy.Toward(Coral, .3);

    extension(MeshKit kit)
    {
        /// <summary>Builds on the surface of the head's unit ball, with +Z pointing out of it.</summary>
        public MeshKit OnHead(double yaw, double up, Action<MeshKit> build, double radius = .48) =>
            kit.At(0, (-up, yaw, 0), m => m.At((0, 0, radius), build));

        /// <summary>A shallow bump that faces +Z.</summary>
        public MeshKit Lens(Xyz at, Xyz size, Color color, int sides = 10) =>
            kit.Dome(at, (size.X, size.Z, size.Y), color, sides, (90, 0, 0));

        /// <summary>A ball with a clean round patch, of so many bands, on the side that <paramref name="turn"/> gives to +Z.</summary>
        public MeshKit Patched(Xyz at, Xyz size, Color color, Color patch, int bands, int sides, Xyz turn = default) =>
            kit.At(at, 0, size, m => m.At(0, turn, ball => ball
                .Lathe(0, (band, _) => band < bands ? patch : color, Outline.Arc(0, 0, .5, -90, 90, sides / 2 + 1), sides, (-90, 0, 0))));

        /// <summary>A glossy right eye that faces +Z and looks a little toward the nose.</summary>
        public MeshKit Eye(double width, double height, Color iris, int sides = 12) => kit.At(0, 0, (width, height, width), m => m
            .Lens(0, (1, 1, .25), Color.White, sides)
            .Lens((-.07, 0, .11), (.8, .82, .19), iris, sides)
            .Lens((-.09, .03, .215), (.6, .62, .11), Ink, sides - 2)
            .Disc((.04, .17, .34), .12, Color.White.Glowing(), 8));

        /// <summary>A plain dark eye with a glint, for faces in a crowd.</summary>
        public MeshKit Bead(double width, double height) => kit.At(0, 0, (width, height, width), m => m
            .Lens(0, (1, 1, .3), Ink, 8).Disc((.12, .17, .3), .17, Color.White.Glowing(), 5));

        /// <summary>A line that curves up at its ends and back round the face.</summary>
        public MeshKit Smile(Xyz at, double width, double curve, double thickness = .012) => kit.At(at, m => m.Tube(
            [.. new[] { -1, -.55, 0, .55, 1 }.Select(x => (Xyz)(x * width / 2, x * x * curve, x * x * (curve * .5 - width * width * .3)))],
            thickness, Ink, 3));

        /// <summary>A stretch of limb down from its joint, rounded at both ends.</summary>
        public MeshKit Bone(double length, double top, double bottom, Color color, int sides = 8) =>
            kit.Capsule(0, (0, -length, 0), top, color, sides, bottom);

        /// <summary>A pointed leaf that grows along +Y from the origin and faces +Z.</summary>
        public MeshKit Blade(Xyz at, Xyz size, Color color, Xyz turn = default, int sides = 6) =>
            kit.At(at, turn, size, m => m.Lathe(0, color, [(.14, 0), (.42, .16), (.5, .38), (.4, .62), (.2, .84), (0, 1)], sides));

        /// <summary>A leaf-shaped ear with a lining.</summary>
        public MeshKit LinedEar(Xyz at, Xyz turn, double width, double length, Color fur, Color lining) => kit.At(at, turn, m => m
            .Blade(0, (width, length, width * .45), fur)
            .Blade((0, length * .1, width * .13), (width * .62, length * .74, width * .3), lining));

        /// <summary>
        /// Bends what grows along +Y from the origin: it sets off backward, <paramref name="start"/> degrees above level, and curls up.
        /// </summary>
        public MeshKit Curled(double start, double degreesPerMetre, Action<MeshKit> build) => kit.Warp(p =>
        {
            var radius = (float)(Scalar.ToDegrees / degreesPerMetre);
            return Spoke(start + degreesPerMetre * p.Y) * (radius - p.Z) - Spoke(start) * radius + Vector3.Right * p.X;
        }, build);
    }

    private static Vector3 Spoke(double degrees) => new(0, -Scalar.Cos((float)degrees), -Scalar.Sin((float)degrees));
}
