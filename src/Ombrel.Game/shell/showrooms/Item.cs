namespace Ombrel.Game.Shell.Showrooms;

/// <summary>A cap or a pair of glasses: as worn, and its button's highlight and lock.</summary>
public sealed record Item(SceneObject item, SceneObject itemBarHover, SceneObject itemLock, int Unlockaftervideo, int Price = 0);

public sealed record ItemCategory(string Name, Item[] Category);
