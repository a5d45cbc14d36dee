namespace Ombrel.Game.Bikes.Tracks;

/// <summary>The parts of the screen that every bike level has.</summary>
public sealed record BikeHud
{
    public required SceneObject Controls { get; init; }
    public required SceneObject NitroButton { get; init; }

    /// <summary>Stands in the nitro button's place until its offer is taken.</summary>
    public required SceneObject NitroOffer { get; init; }

    public required SceneObject NitroVoice { get; init; }
    public required SceneObject CheckPointNotice { get; init; }
    public required SceneObject Fade { get; init; }
    public required SceneObject Pain { get; init; }
    public required Label Coins { get; init; }
    public required Label Dollars { get; init; }
    public required Label Level { get; init; }

    public void SetNitro(bool unlocked) => (NitroButton.IsShown, NitroOffer.IsShown) = (unlocked, !unlocked);

    public void ShowBalances(ProgressStore store)
    {
        Coins.Set(store.GetInt(Keys.Cash));
        Dollars.Set(store.GetInt(Keys.TotalRupees));
    }
}
