/*
 * Builds what the player sees of one barrier: the clutter over its floors and the board with its
 * quests, trophy offer and ways to shorten the wait. The board is set up first, because the later
 * pieces either belong to it already or are hung under its parent nodes. The views receive the
 * models and controllers of the BarriersBundle, so they share its state.
 */
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Guidance.Barriers.Views;
using Tarnel.Game.Guidance.Quests;
using Tarnel.Game.Guidance.Quests.Init;
using Tarnel.Game.Guidance.TimeReductions.Init;
using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Shop.Availability;

namespace Tarnel.Game.Guidance.Barriers.Init;

/// <summary>Puts a barrier's clutter and its notice board in the factory.</summary>
public sealed class BarrierViewFactory(
    SceneContext scene,
    BarriersConfig config,
    BarrierUnlockAnimationConfig animation,
    VisualsForAllFactoriesConfig layout,
    VibrationService vibration,
    QuestViewFactory questViews,
    TimeReductionRewardFactory timeReductions) : AbstractFactory(scene)
{
    public void CreateBarrierViews(
        BarriersBundle barrier, QuestSurroundings surroundings, IapPackageAvailabilityModel trophyOffer, SceneManagementFacade scenes)
    {
        var position = new Vector2(0, layout.GetSegmentYPos(barrier.Model.BarrierId));
        // The last barrier id is one less than the number of segments; that barrier's gloom must
        // also cover the ground below.
        SetupView(BarrierUnlockAnimationView.Template, view => (view.Model, view.Config, view.IsOverGround, view.Node.Position) =
            (barrier.Model, animation, barrier.Model.BarrierId == FactoryVisualsConfig.Segments - 1, position));
        var board = SetupView(BarrierUnlockView.Template, view =>
            (view.Barrier, view.Config, view.EventBus, view.Vibration, view.Node.Position) =
                (barrier, config, EventBus, vibration, position));

        // The offer is already a part of the board, so the instance is passed here instead of a
        // template.
        SetupView(board.TrophyOffer, view => (view.Availability, view.Scenes) = (trophyOffer, scenes));
        timeReductions.SetupTimeReductionRewardView(
            board.TimeReduction, barrier.TimeReductionRewardBundle, barrier.Controller, surroundings.Checkout.NeedMoreSuperCash);
        foreach (var quest in barrier.Quests)
        {
            questViews.CreateQuestView(quest, surroundings).SetParent(board.QuestsParent);

            // Each product comes in front of those before it, so that the preview reads the quests from the last.
            var product = questViews.CreateQuestResourceView(quest.Model, surroundings);
            product.SetParent(board.QuestResourceViewsParent);
            // Quests 1, 2 and 3 thus leave their products in the order 3, 2, 1.
            product.Node.SetAsFirstSibling();
            questViews.CreateUnlockButtonCheckmarkView(quest.Model).SetParent(board.ButtonCheckmarksParent);
            // The banner gets no parent on the board here, unlike the quest's other three views.
            questViews.CreateQuestCompletedBannerView(quest.Model);
        }
    }
}
