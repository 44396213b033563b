using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Economy.Currencies;

/// <summary>Counts the skill points bought with one factory's cash.</summary>
public sealed class TotalSkillPointsBoughtWithCashModel(CurrencySavegame savegame) : SkillPointModel(savegame);
