/*
 * Walks a character collider over slopes, kerbs and walls by calling its move once per frame with
 * a small step, mostly with some downward push. Without a body on the figure, those steps are what
 * carries it. The yard supplies the ground and the frames.
 */
namespace Ombrel.Tests.Engine.Physics;

public sealed class CharacterTests
{
    [Theory]
    [InlineData(30, true)]
    [InlineData(45, true)]
    [InlineData(60, false)]
    public void A_character_climbs_and_stands_on_only_a_gentle_slope(float degrees, bool climbs)
    {
        using var yard = new Yard();
        // A negative pitch makes the slab rise towards +z, from ground level at z = 2.
        yard.Place(Yard.Block(new(20, 0.01f, 60)).At(0, 0, 2).Turned(-degrees, 0, 0));
        var (figure, capsule) = Figure(yard);

        yard.Run(2, () => capsule.Move(new(0, -0.03f, 0.08f)));
        var reached = figure.Position;
        yard.Run(1, () => capsule.Move(new(0, -0.03f, 0)));

        Assert.Equal(climbs, reached.Y > 3);
        Assert.InRange(Vector3.Distance(reached, figure.Position), 0, 0.05f);
        // Walking back down 30 degrees needs a drop of 0.058 per frame, but the step asks for
        // 0.01. The character must be held to the slope to stay grounded.
        yard.Run(1, () =>
        {
            capsule.Move(new(0, -0.01f, -0.1f));
            Assert.True(capsule.IsGrounded);
        });
    }

    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(0.6f, false)]
    public void A_character_steps_onto_a_kerb_but_slides_along_a_wall(float height, bool passes)
    {
        using var yard = new Yard(Floor.HeightField);
        // The block's front is at z = 2. A blocked figure of radius 0.4 therefore stops at z = 1.6
        // while x still reaches 60 × 0.1 = 6.
        yard.Place(Yard.Block(new(100, height, 20)).At(0, height / 2, 12));
        var (figure, capsule) = Figure(yard);

        yard.Run(1, () => capsule.Move(new(0.1f, -0.03f, 0.1f)));

        Assert.InRange(Vector3.Distance(passes ? new(6, height, 6) : new(6, 0, 1.6f), figure.Position), 0, 0.1f);
        Assert.True(capsule.IsGrounded);
    }

    private static (SceneObject, CharacterCollider) Figure(Yard yard) =>
        (yard.Place(new SceneObject("Figure", CharacterCollider.Standing(1.8f, 0.4f).As(out var capsule))), capsule);
}
