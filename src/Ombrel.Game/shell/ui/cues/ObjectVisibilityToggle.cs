/*
 * Flips the second object's visibility at each call of SwitchObjects, which also zeroes
 * SinceSwitch; every frame adds its length to that count.
 */
namespace Ombrel.Game.Shell.Ui;

/// <summary>Shows a second object beside an animated one, and takes it away again, by turns.</summary>
public sealed class ObjectVisibilityToggle : Behaviour
{
    /// <summary>
    /// True while the next call is to show object2. The first call shows it; the second hides it
    /// and enables object1's animator again.
    /// </summary>
    private bool isObject1Active = true;

    public required SceneObject object1;
    public required SceneObject object2;
    public float switchTime = 3;

    public float SinceSwitch { get; private set; }

    public void SwitchObjects()
    {
        object2.IsShown = isObject1Active;
        if (!isObject1Active) object1.Get<Animator>().Enabled = true;
        object1.Show();
        SinceSwitch = 0;
        isObject1Active = !isObject1Active;
    }

    protected override void OnFirstFrame()
    {
        object1.Get<Animator>().Enabled = true;
        object2.Hide();
    }

    protected override void OnFrame() => SinceSwitch += Time.Delta;
}
