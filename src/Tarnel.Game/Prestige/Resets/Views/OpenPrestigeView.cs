using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Guidance.Tutorials.Views;
using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Audio.Events;
using Tarnel.Game.Presentation.Hud.Views;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Presentation.Tweeners;
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Prestige.Resets.Views;

/// <summary>The way to the prestige screen in the bottom bar. It twinkles while there is something worth doing there.</summary>
public sealed class OpenPrestigeView : AbstractView
{
    private SkinButton _open = null!;
    private Pill _boost = null!;
    private Image _shine = null!;

    /// <summary>Where the income pill's middle stands above the top of the button.</summary>
    private const float PillHeight = 54;

    /// <summary>How wide the income pill may grow: past the button's sides, where the neighbours' pictures stand lower.</summary>
    private const float PillWidth = 224;

    public IEventBus EventBus { get; set; } = null!;

    public PanelSystemModel PanelSystem { get; set; } = null!;

    public PrestigeBundle Prestige { get; set; } = null!;

    public SceneManagementFacade Scenes { get; set; } = null!;

    public Node TutorialArrowParent => _open;

    private double TrophyBoost => Prestige.Trophies.SalesModifierTotalTrophyBoost.CurrentTotalFactor.Value;

    private bool ShouldShow => Prestige.Model.BestPrestigeCurrencyAmount.Value > 0
        || (Prestige.Networth.Amount.Value >= Prestige.Model.MinimumNetworth && !Prestige.Model.Factory.IsEventFactory());

    private bool CanResearch => !Prestige.Trophies.All.AllTrophiesUnlocked && Prestige.Trophies.TrophyPriceModel.CanAfford.Value;

    private bool ShouldShine => Prestige.Feature.Ownership.IsPurchased.Value
        ? Prestige.Model.IsStretchGoalReached || CanResearch
        : Prestige.Feature.Price.CanAfford.Value;

    // The income pill stands between the tip of the star that rises out of the button and the shelf's line of round buttons, which
    // begins above it: slim, so that a gap shows between it and either of them, even in the smallest window. It keeps to one line,
    // shrinking down to the smallest type and reaching out over the neighbours' edges for the longest of incomes. Where the line
    // comes down over it, as a caption that hangs below a round button of the rail slid aside for an arrow does, it steps aside.
    public static OpenPrestigeView Template() => Ui.Piece<OpenPrestigeView>(view => Ui.Overlay(
        Ui.HudButton(out view._open, "icons/prestige", LocalizationService.PrestigeButton).Holding(
            Ui.Pill(out view._boost, Palette.Gain, 22).Padded(12, 0).AtMost(PillWidth).Pinned(Anchors.Top, 0, PillHeight)
                .Set(pill => pill.Label.Style = pill.Label.Style with { MinSize = Viewport.SmallestType })
                .With(new StepsAsideForShelf()),
            Sparkle.OnCorner().As(out view._shine))));

    protected override void Setup()
    {
        _open.GetComponentsInChildren<Image>().First().Sprite = PrestigeConfig.GetFactoryPrestigeCashSprite(Prestige.Model.Factory);
        Prestige.Trophies.SalesModifierTotalTrophyBoost.CurrentTotalFactor.Subscribe(_ => Localize()).AddTo(Disposer);
        // The button answers only while no panel is open. While one is, it keeps its place and its look in the bar under the fader,
        // as the other buttons do, and only its pill and sparkle step aside.
        PanelSystem.OpenPanelCount.Subscribe(_ => _open.Enabled = !PanelSystem.IsAnyPanelOpen).AddTo(Disposer);
        Observable.Merge(
                PanelSystem.OpenPanelCount.AsUnit(),
                Prestige.Networth.Amount.AsUnit(),
                Prestige.Model.CurrentPrestigeGain.AsUnit(),
                Prestige.Model.BestPrestigeCurrencyAmount.AsUnit(),
                Prestige.Feature.Price.CanAfford.AsUnit())
            .Subscribe(_ => UpdateDisplay())
            .AddTo(Disposer);
        _open.Clicks.Where(_ => !PanelSystem.IsAnyPanelOpen).Subscribe(_ =>
        {
            EventBus.Publish(new PlayAudioEvent(AudioName.PanelOpen));
            Scenes.ToPrestige();
        }).AddTo(Disposer);
        Timers.EveryLateUpdate().Subscribe(_ => ShowPill()).AddTo(Disposer);
    }

    protected override void Localize() => _boost.Text = LocalizationService.IncomeBoostFromTrophy(TrophyBoost);

    // What can be afforded may have changed while the bar was out of sight.
    protected override void OnEnable()
    {
        if (IsInitialized)
        {
            UpdateShine();
        }
    }

    private void UpdateDisplay()
    {
        _open.SetActive(ShouldShow);
        ShowPill();
        UpdateShine();
    }

    /// <summary>
    /// The income pill steps aside while a panel is open, and while a tutorial arrow points at the button: the arrow then comes down
    /// to the star, where the pill stood, so that it points at the button and not at the pill. The shelf steps it aside besides while
    /// anything of its line lies over it.
    /// </summary>
    private void ShowPill()
    {
        var shows = !PanelSystem.IsAnyPanelOpen && !IsPointedAt();
        if (_boost.IsActive != shows)
        {
            _boost.SetActive(shows);
        }
    }

    private bool IsPointedAt() => TutorialArrow.HasTurnWithin(_open);

    private void UpdateShine() => _shine.SetActive(ShouldShine && !PanelSystem.IsAnyPanelOpen);
}
