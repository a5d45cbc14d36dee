namespace Ombrel.Game.Missions.Extras;

/// <summary>Shows a tip at random whenever its panel opens.</summary>
public sealed class QuorvaPausePanel : Component
{
    public required string[] instructions;
    public required Label instructionField;

    public void ShowInstruction() => instructionField.Text = Chance.Pick(instructions);

    protected override void OnEnable() => ShowInstruction();
}
