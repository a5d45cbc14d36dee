namespace Ombrel.Game.Shell.Ui;

/// <summary>Shows one of five effects, by chance.</summary>
public sealed class Chase_Particle : Behaviour
{
    private const int Choices = 5;

    public required SceneObject[] Particle;

    protected override void OnFirstFrame() => Particle[Chance.Whole(0, Math.Min(Choices, Particle.Length))].Show();
}
