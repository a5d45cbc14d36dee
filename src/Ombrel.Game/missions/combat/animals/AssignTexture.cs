namespace Ombrel.Game.Missions.Combat;

/// <summary>Shows one of an animal's eight looks each time it is enabled.</summary>
public sealed class AssignTexture : Behaviour
{
    public required SceneObject[] Animal;

    protected override void OnEnable() => Animal.ShowOnly(Chance.Whole(0, Animal.Length));
}
