namespace Ombrel.Playtest.Driving;

/// <summary>Stands between the driver and each frame. This one looks at nothing.</summary>
public class Spectator
{
    public virtual void Step(Runtime runtime) => runtime.Step();

    public virtual void Snap(Driver game, string name)
    {
    }

    public virtual void Measure()
    {
    }
}
