using Tarnel.Game.Economy.Currencies;

namespace Tarnel.Game.Skills.PointShop;

/// <summary>An offer of skill points with what sells it and the balance that pays for it.</summary>
public record SkillPointPurchaseBundle(
    ISkillPointPurchaseModel Model, AbstractSkillPointPurchaseController Controller, AbstractCurrencyModel CurrencyModel);
