using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.Records.Guidance;
using InEvents = Tarnel.Game.Guidance.Tutorials.EventFactoryTutorialBehaviour;

namespace Tarnel.Tests.Game.Guidance;

public sealed class TutorialModelTests : StageTest
{
    private readonly TutorialSavegame _saved = new(new() { TutorialState = TutorialState.BeforeTutorial });

    [Theory]
    [InlineData(Factory.AutomotiveFactory, InEvents.AlwaysLocked, TutorialState.AfterTutorial, TutorialState.AfterTutorial)]
    [InlineData(Factory.GeneralFactory, InEvents.NoOverrides, TutorialState.BeforeTutorial, TutorialState.TutorialRunning)]
    [InlineData(Factory.FoodEventFactory, InEvents.NoOverrides, TutorialState.AfterTutorial, TutorialState.AfterTutorial)]
    [InlineData(Factory.FoodEventFactory, InEvents.AlwaysLocked, TutorialState.BeforeTutorial, TutorialState.TutorialRunning)]
    [InlineData(Factory.FoodEventFactory, InEvents.AlwaysCompleted, TutorialState.AfterTutorial, TutorialState.BeforeTutorial)]
    public void A_step_from_the_second_factory_on_reads_a_fixed_state_where_it_does_not_apply(
        Factory factory, InEvents inEvents, TutorialState shown, TutorialState stored)
    {
        var model = new TutorialModel(_saved, factory, Factory.AutomotiveFactory, unlockFeatureInLowerFactories: false, inEvents);

        new AnyStep(model, EventBus).UnlockTutorial();

        Assert.Equal(shown, model.CurrentState.Value);
        Assert.Equal(shown == TutorialState.AfterTutorial, model.IsCompleted.Value);
        Assert.Equal(stored, _saved.TutorialState.Value);
    }

    private sealed class AnyStep(TutorialBaseModel model, IEventBus eventBus) : AbstractTutorialController(model, eventBus);
}
