using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Presentation.Panels;

namespace Tarnel.Game.Backend.SocialPanel;

/// <summary>Points at the friends button once the first factory is big enough, until the player has opened the panel.</summary>
public sealed class SocialPanelTutorialController : AbstractTutorialController
{
    public SocialPanelTutorialController(
        TutorialBaseModel tutorialModel,
        IEventBus eventBus,
        IObservable<int> firstFactorySlots,
        VisibleModel panel,
        PlayfabSocialConfig config)
        : base(tutorialModel, eventBus)
    {
        if (IsCompleted)
        {
            return;
        }

        firstFactorySlots.Where(slots => slots >= config.SocialTutorialUnlockWorkstation)
            .Subscribe(_ => StartWithUserActionExpected())
            .AddTo(Disposer);
        panel.Visible.Skip(1).Subscribe(_ => FinishTutorial()).AddTo(Disposer);
    }
}
