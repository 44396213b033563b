/*
 * Builds and refreshes the dialog for the worker that the upgrade controller has selected.
 * Template lays out the controls and fills the private fields, Setup ties redraws to the selected
 * worker's changes and the button to the purchase, and Redraw copies the worker's state into the
 * controls, leaving the bonus rows to ShowBonuses. The controller owns the selection: the view
 * keeps no copy and reads it again at each redraw.
 */
using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Presentation.ResourceIcons;
using Tarnel.Game.Recipes.Upgrades;
using Tarnel.Game.Shop.Prices.Views;
using Tarnel.Game.SuperWorkers.Assignments;

namespace Tarnel.Game.SuperWorkers.Upgrades.Views;

/// <summary>One worker in full: where it works, what it brings now and at the next level, and the button that buys that level.</summary>
public sealed class SuperWorkerUpgradePanelView : RedrawnView
{
    private const int SparksPerLevel = 24;

    /// <summary>
    /// This and the control fields below are null until Template assigns them through its out
    /// arguments. A panel not built by Template would already fail in Setup, which uses the
    /// level-up button.
    /// </summary>
    private Label _title = null!;
    private Node _avatarAnchor = null!;
    private ParticleEmitter _sparks = null!;
    private Label _level = null!;
    private Label _rarity = null!;
    private Label _workplace = null!;
    private BonusRow _power = null!;
    private BonusRow _productBonus = null!;
    private Column _ability = null!;
    private Image _abilityIcon = null!;
    private Label _abilityText = null!;
    private SkinButton _levelUp = null!;
    private SkinButton _unlock = null!;
    private Node _tutorialParent = null!;

    /// <summary>
    /// Read just for an epic worker's ability icon, so a missing value shows up only when such a
    /// worker is drawn.
    /// </summary>
    public SuperWorkerConfig Config { get; set; } = null!;

    public ResourceIconsService ResourceIcons { get; set; } = null!;

    /// <summary>
    /// Must be set before Setup runs, which subscribes to its current worker.
    /// </summary>
    public SuperWorkerUpgradeController Controller { get; set; } = null!;

    public SuperWorkerAssignmentModel Assignments { get; set; } = null!;

    public Node AvatarAnchor => _avatarAnchor;

    public Button UnlockButton => _unlock;

    public Node TutorialParent => _tutorialParent;

    public static SuperWorkerUpgradePanelView Template() => Ui.Dialog<SuperWorkerUpgradePanelView>(view =>
    [
        Ui.Title(out view._title),
        Ui.Close(out _),
        Ui.DarkCard(Ui.Row(
            Ui.Spotlight(400, new Node().Scaled(1.15f).As(out view._avatarAnchor))
                .Holding(FloorUi.Sparks().Scaled(1.8f).As(out view._sparks)),
            Ui.Column(
                Ui.Outlined(out view._level, 60),
                Ui.Text(out view._rarity, TextStyles.Pale(36)),
                Ui.Text(out view._workplace, TextStyles.Pale(30) with { IsHeavy = false }).Wrapping()).Spaced(16).Grow())).Padded(16),
        Ui.Heading(LocalizationService.SuperWorkerBonusTitle),
        Ui.Column(
            new BonusRow().As(out view._power).Set(row => row.Icon.Sprite = "icons/production"),
            new BonusRow().As(out view._productBonus)),
        Ui.Column(
                Ui.Heading(LocalizationService.SuperWorkerActiveAbility),
                Ui.Strip(Ui.Icon(out view._abilityIcon, 108), Ui.Body(out view._abilityText).LeftAligned().Grow())
                    .Padded(20, 16)
                    .Backed(Plate.Highlighted))
            .Spaced(20).As(out view._ability),
        Ui.Row(
            Ui.Button(out view._levelUp, Skin.Confirm).Main().Holding(new Node().Fill().As(out view._tutorialParent)),
            Ui.Button(out view._unlock, Skin.Open, LocalizationService.UnlockButton, "icons/lock").Main()),
    ]);

    protected override void Setup()
    {
        // Switch drops the former worker's changes when another is selected, so a worker no longer
        // shown can't cause redraws. With no worker selected the inner stream is empty.
        RedrawOn(Controller.CurrentSuperWorker.Select(worker => worker?.Changes ?? Observable.Empty<Unit>()).Switch());
        _levelUp.Clicks.Subscribe(_ =>
        {
            Controller.Upgrade();
            _sparks.Emit(SparksPerLevel);
            // Completing a punch still in flight brings the anchor to its end state before the
            // next one starts. Without this, quick taps would stack punches on a half-scaled
            // avatar.
            _avatarAnchor.KillTweens(complete: true);
            _avatarAnchor.TweenPunch(0.12f, 0.3f);
        }).AddTo(Disposer);
    }

    protected override void Redraw()
    {
        // Without a worker the controls keep what they showed last.
        if (Controller.CurrentSuperWorker.Value is not { } worker)
        {
            return;
        }

        _title.Text = LocalizationService.SuperWorkerName(worker.Id);
        _level.Text = LocalizationService.LevelLabel(worker.ShownLevel);
        _rarity.Text = LocalizationService.SuperWorkerRarityLabel(worker.Model.Rarity);
        _workplace.Text = Assignments.FindWorkstationAssignmentModel(worker.Id) is { } place
            ? LocalizationService.CurrentlyAssignedTo(place.Factory, place.Workstation)
            : LocalizationService.CurrentlyNotAssigned();
        // A worker shown at level 4 promises the gains of level 5. At the last level null is
        // passed, which removes both next-level pills.
        ShowBonuses(worker.Model, worker.IsMaxed ? null : worker.ShownLevel + 1);

        // Exactly one of the two buttons is shown. The tutorial node lies inside the level-up
        // button, so it is hidden along with it for a locked worker.
        _unlock.SetActive(!worker.IsUnlocked);
        _levelUp.SetActive(worker.IsUnlocked);
        _levelUp.Interactable = worker.CanUpgrade;
        // The colour follows the card count alone, while CanUpgrade decides whether the button
        // reacts.
        _levelUp.PriceColor = AbstractPurchaseView.PriceColorFor(worker.Cards >= worker.CardsForNextLevel);
        // The first upgrade's arrow points at the button only where a tap buys a level: on a worker whose cards fall short, or who
        // is at his last level, it would point at a button that does nothing.
        _tutorialParent.SetActive(worker.CanUpgrade);

        // A worker at his last level is sold no further level: the button says so and names no price for the row beyond it.
        (_levelUp.Text, _levelUp.Price) = worker.IsMaxed
            ? (LocalizationService.MaxLevel(), "")
            : (LocalizationService.LevelUp(), LocalizationService.CardsOfAmount(worker.Cards, worker.CardsForNextLevel));
    }

    /// <param name="worker">The worker shown.</param>
    /// <param name="nextLevel">The level whose gains the panel promises; none at the last level, where the gains are left out.</param>
    private void ShowBonuses(ISuperWorker worker, int? nextLevel)
    {
        var (factor, isEpic) = (worker.ProductionBoostFactor.Value, worker is EpicSuperWorkerModel);
        // With a factor of 1.5 now and 1.75 at the next level, the gain is 0.25. The 0 at the last
        // level is never shown, since the pill's text is null there.
        var gain = nextLevel is { } next ? worker.GetProductionBoostAtLevel(next) - factor : 0;
        _power.Show(
            isEpic ? LocalizationService.SuperWorkerBonusWithAnyProduction() : LocalizationService.SuperWorkerBonusWithOtherProduction(),
            LocalizationService.MoreOfPercentage(factor),
            nextLevel is null ? null
            : isEpic ? LocalizationService.PercentageUpgrade(gain, colorize: true)
            : LocalizationService.NextLevelPercentLabel(gain));

        // The two sections exclude each other: a specialist gets the product row, an epic worker
        // the ability, and any other kind of worker neither.
        _productBonus.SetActive(worker is SuperWorkerModel);
        _ability.SetActive(worker is EpicSuperWorkerModel);
        if (worker is SuperWorkerModel specialist)
        {
            ResourceIcons.SetSpecificResourceSpriteOnImage(_productBonus.Icon, specialist.AssociatedResource, RecipeUpgradeLevel.Base);
            // The pill shows the growth of the extra, not of the whole factor. If the general
            // factor goes from 1.5 to 1.6 and the product's multiplier is 3, the product factor
            // goes from 2.5 to 2.8, the extra from 1.0 to 1.2, and the pill promises 0.2.
            _productBonus.Show(
                LocalizationService.SuperWorkerBonusWhileMaking(specialist.AssociatedResource),
                LocalizationService.PercentageUpgrade(specialist.ResourceBoostDiff, colorize: false),
                nextLevel is { } level
                    ? LocalizationService.NextLevelPercentLabel(
                        specialist.GetResourceBoostDiffAtLevel(level) - specialist.ResourceBoostDiff)
                    : null);
        }
        else if (worker is EpicSuperWorkerModel epic)
        {
            _abilityIcon.Sprite = Config.GetAbilityIcon(epic.SuperWorkerAbility);
            _abilityText.Text = LocalizationService.SuperWorkerActiveAbilityDescription(epic.SuperWorkerAbility);
        }
    }
}
