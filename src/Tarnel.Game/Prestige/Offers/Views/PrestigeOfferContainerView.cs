using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Prestige.Trophies;
using Tarnel.Game.Savegame.Records.Guidance;
using Tarnel.Game.Startup.Events;

namespace Tarnel.Game.Prestige.Offers.Views;

/// <summary>Holds an offer on the prestige screen. It pops up just after the screen has opened, and from then on can only go.</summary>
public sealed class PrestigeOfferContainerView : AbstractView
{
    private static readonly TimeSpan Delay = TimeSpan.FromSeconds(0.25);

    private bool _isTweenRunning;

    public IEventBus EventBus { get; set; } = null!;

    public IReadOnlyReactiveProperty<bool> IsIapAvailable { get; set; } = null!;

    public TutorialSavegame UpgradeFirstTrophySavegame { get; set; } = null!;

    public TrophyEntry Trophy { get; set; } = null!;

    // A trophy that is owned already is never offered again: the opening must not bring back a card that its ownership hid.
    private bool ShouldShowOffer =>
        IsIapAvailable.Value && !Trophy.IsOwned && UpgradeFirstTrophySavegame.TutorialState.Value == TutorialState.AfterTutorial;

    public static PrestigeOfferContainerView Template() => Ui.Piece<PrestigeOfferContainerView>(_ => Ui.Column().Hidden());

    protected override void Setup()
    {
        EventBus.Receive<PrestigeSceneInitializedEvent>()
            .DelayBy(Delay)
            .Where(_ => ShouldShowOffer)
            .Subscribe(_ => Appear())
            .AddTo(Disposer);
        IsIapAvailable.IfFalse().Merge(Trophy.Ownership.IsPurchased.IfTrue()).Subscribe(_ => SetActive(false)).AddTo(Disposer);
    }

    private void Appear()
    {
        SetActive(true);
        if (_isTweenRunning)
        {
            return;
        }

        _isTweenRunning = true;
        new Sequence(Node.Scaled(0.01f))
            .Append(Node.TweenScale(1.1f, 0.2f))
            .Append(Node.TweenScale(1, 0.1f))
            .OnComplete(() => _isTweenRunning = false);
    }
}
