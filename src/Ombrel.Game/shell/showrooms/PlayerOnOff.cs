namespace Ombrel.Game.Shell.Showrooms;

/// <summary>Shows the hero or the robot, whichever is the present body.</summary>
public sealed class PlayerOnOff : Component
{
    public required SceneObject Robot, Ombrel;

    protected override void OnEnable()
    {
        Ombrel.IsShown = Store.GetInt(Keys.Character) == 0;
        Robot.IsShown = !Ombrel.IsShown;
    }
}
