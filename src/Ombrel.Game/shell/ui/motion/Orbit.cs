namespace Ombrel.Game.Shell.Ui;

/// <summary>Circles the point where its target stood at the start, looking at it.</summary>
public abstract class Orbit(float degreesPerSecond, float usualSpeed) : Behaviour
{
    private Vector3 point;

    public required SceneObject target;
    public float speedMod = usualSpeed;

    /// <summary>Swings an object round an upright line through a point.</summary>
    public static void Swing(SceneObject item, Vector3 point, float degrees)
    {
        var turn = Quaternion.Euler(0, degrees, 0);
        item.MoveTo(point + turn * (item.Position - point), turn * item.Rotation);
    }

    protected override void OnFirstFrame()
    {
        point = target.Position;
        Owner.Face(point);
    }

    protected override void OnFrame() => Swing(Owner, point, degreesPerSecond * speedMod * Time.Delta);
}

/// <summary>A slow orbit.</summary>
public sealed class camorbit() : Orbit(-45, 0.2f);

/// <summary>A quick orbit the other way.</summary>
public sealed class RotationCam() : Orbit(45, 2);
