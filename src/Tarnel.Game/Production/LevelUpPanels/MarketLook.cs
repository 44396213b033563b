namespace Tarnel.Game.Production.LevelUpPanels;

/// <summary>The market as its factory builds it: the building of the yard, and the coin that the factory earns.</summary>
public sealed record MarketLook(Sprite Building, Sprite Cash);
