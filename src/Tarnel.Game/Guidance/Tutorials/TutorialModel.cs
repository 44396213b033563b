using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.Records.Guidance;

namespace Tarnel.Game.Guidance.Tutorials;

/// <summary>A tutorial whose state lives in the savegame, shared by every model over the same record.</summary>
public sealed class TutorialModel(
    TutorialSavegame savegame,
    Factory currentFactory,
    Factory minFactory = TutorialBaseModel.DefaultMinFactory,
    bool unlockFeatureInLowerFactories = TutorialBaseModel.DefaultUnlockFeatureInLowerFactories,
    EventFactoryTutorialBehaviour eventFactoryBehaviour = TutorialBaseModel.DefaultEventFactoryBehaviour)
    : TutorialBaseModel(savegame.TutorialState, currentFactory, minFactory, unlockFeatureInLowerFactories, eventFactoryBehaviour);
