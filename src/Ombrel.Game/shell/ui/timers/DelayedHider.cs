namespace Ombrel.Game.Shell.Ui;

/// <summary>Hides an object a while after being enabled, unless it is disabled first.</summary>
public abstract class DelayedHider : Behaviour
{
    protected abstract float Delay { get; }
    protected virtual SceneObject Target => Owner;

    protected override void OnEnable() => Run(HideLater());

    protected override void OnDisable() => StopRoutines();

    private IEnumerable<Wait> HideLater()
    {
        yield return Wait.Seconds(Delay);
        Target.Hide();
    }
}

/// <summary>Hides its object after a chosen time.</summary>
public sealed class offObj : DelayedHider
{
    public float OffTimer = 1;

    protected override float Delay => OffTimer;
}

/// <summary>Hides a success panel after four seconds.</summary>
public sealed class sucessPanel : DelayedHider
{
    protected override float Delay => 4;
}

/// <summary>Takes a fade away after two seconds.</summary>
public sealed class OffFade : DelayedHider
{
    public required SceneObject Fade;

    protected override float Delay => 2;
    protected override SceneObject Target => Fade;
}
