namespace Ombrel.Game.Sidemodes.CarStunts;

/// <summary>Fails the run when the car stays in the air for too long.</summary>
public sealed class Fail : Behaviour
{
    public required Wheel[] WhellColliders;
    public required SceneObject FailPanel;
    public required SceneObject ControlsPanel;
    public required float duration;

    private float timer;

    public void FailOn()
    {
        ControlsPanel.Hide();
        FailPanel.Show();
    }

    protected override void OnFrame()
    {
        timer = WhellColliders.AnyGrounded() ? 0 : timer + Time.Delta;
        if (timer >= duration) FailOn();
    }
}
