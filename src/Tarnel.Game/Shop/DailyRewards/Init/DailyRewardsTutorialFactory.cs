using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Guidance.Tutorials.Init;
using Tarnel.Game.Guidance.Tutorials.Views;
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Shop.DailyRewards.Init;

/// <summary>Builds the step that introduces the daily rewards.</summary>
public sealed class DailyRewardsTutorialFactory(SceneContext scene, TutorialFactory tutorials)
    : AbstractTutorialStepFactory(scene, tutorials)
{
    /// <summary>The arrow leads from the shop's button to the calendar's, and on to the button that collects.</summary>
    public TutorialBaseModel CreateDailyRewardsTutorial(
        Factory factory, DailyRewardsModel calendar, ITutorialModel prerequisite, Node shopButton, Node calendarButton, Node collectButton)
    {
        var model = Tutorials.CreateGlobalTutorialModel(Records.DailyRewardsTutorialSavegame, factory);
        return Show(
            new DailyRewardsTutorialController(model, EventBus, calendar, prerequisite),
            new TutorialPlacement(shopButton),
            TutorialPlacement.Revealing(calendarButton),
            new TutorialPlacement(collectButton));
    }
}
