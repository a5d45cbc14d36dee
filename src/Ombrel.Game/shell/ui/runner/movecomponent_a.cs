/*
 * Moves along wherever its object faces at that moment; scaling by the frame's length keeps the
 * pace at 5 units a second at any frame rate.
 */
namespace Ombrel.Game.Shell.Ui.Runner;

/// <summary>Moves straight ahead at an even pace.</summary>
public sealed class movecomponent_a : Behaviour
{
    private const float speed = 5;

    public static movecomponent_a? ins => Live.Of<movecomponent_a>();

    public bool canSpawnGround { get; set; }

    protected override void OnCreate() => Live.Publish(this);

    protected override void OnFrame() => Owner.Position += Owner.Forward * speed * Time.Delta;
}
