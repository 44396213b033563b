using Tarnel.Game.Guidance.Tutorials;

namespace Tarnel.Game.Shop.DailyRewards;

/// <summary>Leads to the first daily reward once the player has used a boost.</summary>
public sealed class DailyRewardsTutorialController : AbstractTutorialController
{
    public DailyRewardsTutorialController(
        TutorialBaseModel model, IEventBus eventBus, DailyRewardsModel calendar, ITutorialModel prerequisite)
        : base(model, eventBus)
    {
        PointFrom(prerequisite.CurrentState.Where(state => state == TutorialState.AfterTutorial));
        FinishOn(calendar.IsClaimable.Where(isClaimable => IsRunning && !isClaimable && calendar.Day.Value != calendar.NoDay));
    }
}
