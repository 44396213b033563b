/*
 * Wraps saved currency records in skill-point models and hands each new object to Own. The
 * spendable balance comes with a controller, while the counts of points bought with cash are bare
 * models, one per factory.
 */
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Economy.Currencies.Init;

/// <summary>Builds the skill-point balance and the counts of points bought with cash.</summary>
public sealed class SkillPointFactory(SceneContext scene) : AbstractFactory(scene)
{
    public SkillPointModel CreateSkillPointModel(CurrencySavegame savegame) => Own(new SkillPointModel(savegame));

    public SkillPointController CreateSkillPointController(SkillPointModel model) => Own(new SkillPointController(model));

    /// <summary>
    /// Model and controller share one balance, so whatever the controller earns or spends shows in
    /// the bundled model.
    /// </summary>
    public McBundle<SkillPointModel, SkillPointController> CreateSkillPointMcBundle(CurrencySavegame savegame)
    {
        var model = CreateSkillPointModel(savegame);
        return new(model, CreateSkillPointController(model));
    }

    public TotalSkillPointsBoughtWithCashModel CreateTotalSkillPointsBoughtByCashModel(CurrencySavegame savegame) =>
        Own(new TotalSkillPointsBoughtWithCashModel(savegame));

    /// <summary>
    /// Event factories get no entry, so indexing the result with one throws. Each call builds new
    /// models over the savegame's records; keep the dictionary rather than asking again.
    /// </summary>
    public Dictionary<Factory, TotalSkillPointsBoughtWithCashModel> GetCashBoughtSkillPointsByFactoryType(PayloadSavegame payload) =>
        Enum.GetValues<Factory>().Where(factory => !factory.IsEventFactory()).ToDictionary(
            factory => factory,
            factory => CreateTotalSkillPointsBoughtByCashModel(payload.GetFactorySavegame(factory).TotalSkillPointsBoughtWithCashSavegame));
}
