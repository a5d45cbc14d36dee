namespace Ombrel.Game.Bikes.Tracks;

/// <summary>What the bike, its rider and the props need of whichever handler runs the scene.</summary>
public interface IBikeLevel
{
    /// <summary>The handler of the scene; there is none in the open world and the tutorial.</summary>
    static IBikeLevel? Current => Runtime.Current.Scenes.Find<IBikeLevel>();

    /// <summary>Where a bike that has passed no checkpoint is put back.</summary>
    SceneObject Start { get; }

    BikeHud Hud { get; }
}
