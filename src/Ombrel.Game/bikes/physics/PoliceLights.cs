namespace Ombrel.Game.Bikes.Physics;

/// <summary>Flashes a bike's red and blue lamps in turn and sounds its siren.</summary>
public sealed class PoliceLights : Behaviour
{
    public required SceneObject Red;
    public required SceneObject Blue;
    public required SoundSource Siren;
    public required Sound[] Clips;
    public bool activeLight = true;
    public float Period = 0.4f;

    protected override void OnFrame()
    {
        var redsTurn = Time.Now % Period < Period / 2;
        Red.IsShown = activeLight && redsTurn;
        Blue.IsShown = activeLight && !redsTurn;
        Siren.IsMuted = !activeLight;
        if (activeLight && !Siren.IsPlaying) Siren.Play(Chance.Pick(Clips));
    }
}
