namespace Ombrel.Content.Art.Figures;

/// <summary>The bodies that the player takes in the open world.</summary>
public static class Heroes
{
    public static readonly BipedModel Ombrel = OmbrelModel.Make();
    public static readonly BipedModel Gorilla = GorillaModel.Make();
    public static readonly BipedModel Robot = RobotModel.Make();

    /// <summary>The robot on four legs.</summary>
    public static readonly QuadrupedModel Tiger = TigerModel.Make();
}
