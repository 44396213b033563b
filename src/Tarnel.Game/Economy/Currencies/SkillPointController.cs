namespace Tarnel.Game.Economy.Currencies;

/// <summary>Earns and spends skill points.</summary>
public sealed class SkillPointController(SkillPointModel model) : CashController(model);
