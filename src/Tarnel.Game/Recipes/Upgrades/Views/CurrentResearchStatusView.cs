/*
 * Shows the research under way between its present and its next grade, with a countdown, a video
 * offer and a skip button. The template fills the private fields, Setup wires the streams, and
 * Redraw reads everything afresh from the current research. That research is looked up by the
 * model's current resource on each use, so nothing here holds on to a finished one. The properties
 * that Setup and Redraw read must be set before they run.
 */
using Tarnel.Game.Guidance.TimeReductions;
using Tarnel.Game.Guidance.TimeReductions.Views;
using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Audio.Events;
using Tarnel.Game.Production.Resources;

namespace Tarnel.Game.Recipes.Upgrades.Views;

/// <summary>The running research at the top of the list, with the two ways to hurry it.</summary>
public sealed class CurrentResearchStatusView : RedrawnView
{
    /// <summary>Less time than this left is no time worth naming.</summary>
    private const double LastBlinkOfTime = 0.001;

    private Label _heading = null!;
    private GradeMedal _from = null!;
    private GradeMedal _to = null!;
    private ProgressBar _progress = null!;
    private TimeReductionVideoView _video = null!;
    private SkinButton _skip = null!;

    public ResearchTimeReductionRewardModel Model { get; set; } = null!;

    public IReadOnlyDictionary<Resource, RecipeUpgrade> Researches { get; set; } = null!;

    public RecipeStorefront Storefront { get; set; } = null!;

    public GradeLooks Looks { get; set; } = null!;

    public IEventBus EventBus { get; set; } = null!;

    public TimeReductionVideoView Video => _video;

    /// <summary>
    /// Null when the current resource has no entry among the researches; the users of this property
    /// handle that case.
    /// </summary>
    private RecipeUpgrade? Current => Researches.GetValueOrDefault(Model.CurrentResource.Value);

    public static CurrentResearchStatusView Template() => Ui.Piece<CurrentResearchStatusView>(view => Ui.DarkCard(
            Ui.Row(
                    new GradeMedal(136) { HasBaseSpark = true }.As(out view._from),
                    Ui.Column(
                        Ui.Text(out view._heading, TextStyles.Pale(34)).Wrapping(),
                        Ui.Bar(out view._progress).Set(bar => bar.Ramp = Palette.Rose))
                        .Grow(),
                    new GradeMedal(136) { HasBaseSpark = true }.As(out view._to))
                .Spaced(24),
            Ui.Row(
                    Ui.Nest(out view._video, TimeReductionVideoView.Template()),
                    Ui.Button(out view._skip, Skin.SuperCash, LocalizationService.Skip).AtLeast(0, 128))
                .Even())
        .Spaced(36));

    protected override void Setup()
    {
        _skip.Clicks.Subscribe(_ => Skip()).AddTo(Disposer);
        Model.ResearchInProgress.Subscribe(SetActive).AddTo(Disposer);
        // Follows the timer and factor of the current research only: Switch drops the previous
        // research's stream when the resource changes, and a resource without a research brings an
        // empty stream. The factor is merged in so that a changed bonus shows without waiting for
        // the timer.
        RedrawOn(Model.CurrentResource
            .Select(_ =>
                Current?.Timer.TimeRemainingInSeconds.Merge(Current.RecipeUpgradeModel.ProductionFactor) ?? Observable.Empty<double>())
            .Switch());
    }

    protected override void Redraw()
    {
        // A research that is ending has its new grade before it stops, and there may be none after that.
        if (Current is not { Timer.IsActive.Value: true, RecipeUpgradeModel: { HasNextRecipeUpgradeLevel: true } research } current)
        {
            return;
        }

        // Time below zero counts as zero, which keeps the bar from passing its full mark and the
        // skip price from being asked for a negative time.
        var seconds = Math.Max(0, current.Timer.TimeRemainingInSeconds.Value);
        _heading.Text = LocalizationService.ResearchInProgress(research.OutputResource);
        _from.ShowWithBonus(research, research.RecipeUpgradeLevel.Value, Looks, Storefront.Factory);
        _to.ShowWithBonus(research, research.NextRecipeUpgradeLevel, Looks, Storefront.Factory);

        // Each medal takes the room of its bonus, so that a late grade's long bonus keeps to the card and off the heading.
        (_from.Width, _to.Width) = (_from.WidthWithBonus, _to.WidthWithBonus);
        // The model gives the share still to go, so it is turned round to fill the bar: 30 of 120
        // seconds left shows 0.75.
        _progress.Value = 1 - research.GetCurrentResearchPortion(seconds);
        _progress.Label.Text = seconds > LastBlinkOfTime ? LocalizationService.Time(seconds, 3) : "";
        // Priced from the seconds left, so the price is worked out anew with each redraw.
        _skip.Price = LocalizationService.SupercashAmount(Storefront.SuperCashPrices.GetSkipSuperCashPrice(seconds));
    }

    private void Skip()
    {
        // An affordable skip only opens the confirmation through the controller; nothing is paid
        // here. The return keeps the panel for getting more super cash from opening as well.
        if (Current is { RecipeUpgradeModel.CanAffordSkip.Value: true } current)
        {
            current.RecipeUpgradeController.TriggerConfirmation();
            return;
        }

        EventBus.Publish(new PlayAudioEvent(AudioName.PanelOpen));
        Storefront.NeedMoreSuperCash.Open();
    }
}
