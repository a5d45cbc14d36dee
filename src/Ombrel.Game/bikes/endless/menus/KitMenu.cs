namespace Ombrel.Game.Bikes.Endless;

/// <summary>What the buttons of the ride's and the garage's menus have in common.</summary>
public abstract class KitMenu : Behaviour
{
    public void SetTrue(SceneObject item) => item.Show();

    public void SetFalse(SceneObject item) => item.Hide();
}
