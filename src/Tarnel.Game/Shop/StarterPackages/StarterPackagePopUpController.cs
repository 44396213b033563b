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
/// A pop-up whose moment comes while another scene covers the factory waits for the way back: opened unseen, it would take the
/// back key that was meant for the scene on top, and its day would pass without the player ever seeing it.
/// </summary>
public sealed class StarterPackagePopUpController(
    StarterPackage package,
    FactorySavegame savegame,
    PanelSystemModel panelSystem,
    ISceneManagementService scenes,
    IEventBus eventBus) : AbstractController
{
    private static readonly TimeSpan PopupTriggerDelay = TimeSpan.FromMilliseconds(500);
    private static readonly TimeSpan TimeUntilShownAgain = TimeSpan.FromHours(24);

    private bool _isPending;
    private bool _showsOnReturn;
    private bool _isHeldForReturn;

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
        eventBus.Receive<ActiveSceneChangedEvent>().Subscribe(change => OnSceneChanged(change.NewActiveScene)).AddTo(Disposer);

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

    private void OnSceneChanged(Scenes scene)
    {
        if (scene != Scenes.Game)
        {
            return;
        }

        if (_isHeldForReturn)
        {
            _isHeldForReturn = _isPending = false;
            OpenIfAvailable();
        }

        if (_showsOnReturn)
        {
            _showsOnReturn = false;
            TriggerPopUp(checkForOpenPanels: true);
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
            // Also while the screen on its way in is still being built, over a factory that is about to be covered.
            if (scenes.CurrentScene != Scenes.Game)
            {
                _isHeldForReturn = true;
                return;
            }

            _isPending = false;
            OpenIfAvailable();
        }).AddTo(Disposer);
    }

    private void OpenIfAvailable()
    {
        if (package.Availability.IsAvailable.Value)
        {
            package.Popup.Open();
        }
    }
}
