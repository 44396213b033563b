using Tarnel.Game.Economy.OfflineEarnings;
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Framework.SceneManagement.Events;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Factories.Events;
using Tarnel.Game.Savegame.Records;

namespace Tarnel.Game.Shop.StarterPackages;

/// <summary>
/// Opens a regular factory's starter package by itself: on the way back from the skill tree, on the first visit to a later factory, and
/// with the offline earnings once a day. Each occasion counts as used, whether or not the pop-up could open. An event factory's
/// occasions are used up the same way, but its package never opens by itself: it opens when the event's workstation is bought.
/// </summary>
public sealed class StarterPackagePopUpController(
    StarterPackage package, FactorySavegame savegame, PanelSystemModel panelSystem, IEventBus eventBus)
    : AbstractController
{
    private static readonly TimeSpan PopupTriggerDelay = TimeSpan.FromMilliseconds(500);
    private static readonly TimeSpan TimeUntilShownAgain = TimeSpan.FromHours(24);

    private bool _isPending;
    private bool _showsOnReturn;

    private ReactiveProperty<DateTime> LastShown => savegame.StarterPackageDisplayedLastTimeSavegame.ExpirationTime;

    /// <param name="unlockTutorial">The tutorial that puts the package on sale.</param>
    /// <param name="idleCashCollected">Tells when the offline earnings are out of the way.</param>
    /// <param name="notice">A panel that the daily pop-up must not replace.</param>
    public void Setup(ITutorialModel unlockTutorial, IdleCashCollectedModel idleCashCollected, PanelController notice)
    {
        unlockTutorial.CurrentState.Skip(1)
            .Where(state => state == TutorialState.AfterTutorial)
            .Subscribe(_ => _showsOnReturn = true)
            .AddTo(Disposer);
        eventBus.Receive<ActiveSceneChangedEvent>().Where(change => change.NewActiveScene == Scenes.Game && _showsOnReturn).Subscribe(_ =>
        {
            _showsOnReturn = false;
            TriggerPopUp(checkForOpenPanels: true);
        }).AddTo(Disposer);

        idleCashCollected.IdleCashCollected.Skip(1)
            .Where(isCollected => isCollected && TimeService.UtcNow - LastShown.Value >= TimeUntilShownAgain)
            .Where(_ => !package.Ownership.IsPurchased.Value && !notice.IsVisible)
            .Subscribe(_ => TriggerPopUp(checkForOpenPanels: false))
            .AddTo(Disposer);

        if (savegame.Factory.Value == Factory.GeneralFactory)
        {
            savegame.SkillTreeVisitedAtLeastOnceSavegame.IsPurchased.Skip(1)
                .Subscribe(isVisited => _showsOnReturn |= isVisited)
                .AddTo(Disposer);
        }
        else
        {
            var wasTried = savegame.StarterPackageFactoryUnlockedDisplayedSavegame.IsPurchased;
            eventBus.Receive<OnFactoryInitializedEvent>().Where(_ => !wasTried.Value).Subscribe(_ =>
            {
                wasTried.Value = true;
                TriggerPopUp(checkForOpenPanels: true);
            }).AddTo(Disposer);
        }
    }

    private void TriggerPopUp(bool checkForOpenPanels)
    {
        LastShown.Value = TimeService.UtcNow;
        var isHeldBack = _isPending || !package.Availability.IsAvailable.Value || (checkForOpenPanels && panelSystem.IsAnyPanelOpen);
        if (savegame.Factory.Value.IsEventFactory() || isHeldBack)
        {
            return;
        }

        _isPending = true;
        Timers.After(PopupTriggerDelay).Subscribe(_ =>
        {
            _isPending = false;
            if (package.Availability.IsAvailable.Value)
            {
                package.Popup.Open();
            }
        }).AddTo(Disposer);
    }
}
