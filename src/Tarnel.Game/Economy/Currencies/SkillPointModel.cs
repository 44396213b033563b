using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Economy.Currencies;

/// <summary>The skill points that the player has yet to spend.</summary>
public class SkillPointModel(CurrencySavegame savegame) : AbstractCurrencyModel(savegame);
