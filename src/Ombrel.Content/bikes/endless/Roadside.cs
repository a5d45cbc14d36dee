namespace Ombrel.Content.Bikes.Endless;

/// <summary>Dresses the land on both sides of one road piece. The same seed always gives the same land.</summary>
public sealed class Roadside(SceneObject root, int seed)
{
    private const float Length = Carriageway.PieceLength;
    private const float Start = Carriageway.Rail + 2, Width = 400, Cell = 40;

    private readonly Chance chance = new(seed);
    private float hills;

    /// <summary>Lays ground in patches of two colours, rising away from the road and level where pieces meet.</summary>
    public Roadside Ground(Color low, Color high, float hillHeight)
    {
        hills = hillHeight;
        var shape = seed % 2;
        return Put(Prop.Of((low, high, hillHeight, shape), m => m.Repeat(2, side => m.At(0, k => k.Flat(land =>
        {
            var middle = (side * 2 - 1) * (Start + Width / 2);
            land.Terrain((middle, 0, Length / 2), Width, Length, Cell, (x, z) => Height(x, z, hillHeight, shape),
                at => low.Toward(high, Noise.At((int)at.X / 20, (int)at.Z / 20) * .6 + at.Y / 60));
        })))), 0, 0);
    }

    /// <summary>Strews props between two distances from the middle of the road, on either side by turns.</summary>
    public Roadside Strew(int count, float near, float far, float scale, params Prop[] props)
    {
        for (var i = 0; i < count; i++)
        {
            var (x, z) = (Side(i + seed) * chance.Between(near, far), (i + chance.Fraction()) * Length / count);
            Put(chance.Pick(props), x, z, chance.Between(0, 360), scale * chance.Between(0.8f, 1.25f));
        }

        return this;
    }

    /// <summary>Lines both sides with props that face the road.</summary>
    public Roadside Line(int eachSide, float distance, float scale, params Prop[] props)
    {
        for (var i = 0; i < 2 * eachSide; i++)
            Put(chance.Pick(props), Side(i) * distance, (i / 2 + 0.5f) * Length / eachSide, -90 * Side(i), scale);
        return this;
    }

    /// <summary>One of some landmarks, piece by piece in turn, half facing the rider.</summary>
    public Roadside Landmark(float distance, float scale, params Prop[] props) =>
        Put(props[seed % props.Length], Side(seed) * distance, Length * 0.6f, 180 + 40 * Side(seed), scale);

    /// <summary>Stands a prop over the road, in every so many pieces.</summary>
    public Roadside Span(int every, Prop prop, float scale = 1, float along = 0.7f) =>
        seed % every == every - 1 ? Put(prop, 0, Length * along, 0, scale) : this;

    /// <summary>Hangs props in the sky.</summary>
    public Roadside Hang(int count, float scale, params Prop[] props)
    {
        for (var i = 0; i < count; i++)
        {
            var at = new Vector3(Side(i + seed) * chance.Between(60, 210), chance.Between(35, 120), (i + 0.5f) * Length / count);
            Add(chance.Pick(props), at, chance.Between(0, 360), scale);
        }

        return this;
    }

    private static int Side(int turn) => turn % 2 * 2 - 1;

    private static float Height(float x, float z, float hillHeight, int shape) =>
        hillHeight * Scalar.Smooth(Scalar.Fraction(Start + Cell, 300, MathF.Abs(x))) * Scalar.Sin(180 * z / Length)
        * (0.4f + Noise.Rolling(x, z + shape * Length, 110));

    private Roadside Put(Prop prop, float x, float z, float yaw = 0, float scale = 1)
    {
        const float Footing = 0.96f;
        Add(prop, new(x, Height(x, z, hills, seed % 2) * Footing, z), yaw, scale);
        return this;
    }

    /// <summary>Only the look: nothing beyond the rails is ever touched.</summary>
    private void Add(Prop prop, Vector3 at, float yaw, float scale) =>
        root.Add(new SceneObject(prop.Name, new MeshView(prop.Mesh, prop.Material)).At(at).Turned(yaw).Scaled(scale));
}
