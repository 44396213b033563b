/*
 * Takes the price and picture from the quest once, at construction, so later changes to the quest
 * do not reach them. Only affordability stays live, recomputed from each super cash balance.
 */
using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Presentation.Confirmation;

namespace Tarnel.Game.Guidance.Quests;

/// <summary>The price of filling a quest with super cash.</summary>
public sealed class SkipQuestConfirmableModel : AbstractModel, IConfirmableModel
{
    public SkipQuestConfirmableModel(QuestModel quest, SuperCashModel superCash)
    {
        ConfirmCost = quest.SuperCashSkipCost;
        ConfirmPicture = ConfirmPicture.Of(quest.Resource, quest.RecipeUpgradeLevel);
        // A balance equal to the cost is enough: at a cost of 50, 49 gives false and 50 gives
        // true.
        CanAfford = superCash.Amount.Select(amount => ConfirmCost <= amount).ToReadOnlyReactiveProperty().AddTo(Disposer);
    }

    public double ConfirmCost { get; }

    public string ConfirmName => LocalizationService.SkipQuestPrompt();

    public ConfirmPicture ConfirmPicture { get; }

    public IReadOnlyReactiveProperty<bool> CanAfford { get; }
}
