namespace Ombrel.Game.Bikes.Endless;

/// <summary>The sway that the bike and its camera share.</summary>
internal static class Leaning
{
    /// <summary>Rolls a part a frame's worth to the right, and eases it back toward another's rotation. Nothing moves in a pause.</summary>
    public static void LeanBy(this SceneObject part, float degrees, SceneObject rest, float rate, float seconds)
    {
        if (seconds == 0) return;

        part.Turn(0, 0, -degrees);
        part.Rotation = Quaternion.Mix(part.Rotation, rest.Rotation, seconds * rate);
    }
}
