namespace Ombrel.Game.Bikes.Physics;

/// <summary>Gives the controls and the camera to one of several bikes.</summary>
public sealed class BikeSwitch : Behaviour
{
    public required BikeControl[] Bikes;
    public required BikeChaseCamera Camera;

    public void CurrentBikeActive(int chosen)
    {
        for (var i = 0; i < Bikes.Length; i++)
        {
            Bikes[i].activeControl = i == chosen;
            if (i == chosen) Camera.target = Bikes[i].Owner;
        }
    }
}
