/*
 * Draws one worker's row on the assignment panel and passes its buttons on to the controller or to
 * other screens. The row belongs to one worker for good, while the workstation it is judged
 * against changes with each opening. Redraw therefore works out everything from the panel model
 * again: whether the worker is here, elsewhere or idle, and whether its bonus suits the product.
 * The list view decides whether the row is shown and in which section.
 */
using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Presentation.ResourceIcons;
using Tarnel.Game.Recipes.Upgrades;
using Tarnel.Game.SuperWorkers.Cards.Views;
using Tarnel.Game.SuperWorkers.Overview;

namespace Tarnel.Game.SuperWorkers.Assignments.Views;

/// <summary>One worker on the assignment panel, with what it would bring to the workstation and where it works now.</summary>
public sealed class SuperWorkerAssignmentItemView : RedrawnView
{
    /// <summary>
    /// Used twice in the template: on the anchor that carries the card, and on the size of the node
    /// around it. The two must stay equal, or the row would reserve more or less room than the card
    /// fills.
    /// </summary>
    private const float CardScale = 0.8f;
    /// <summary>A product bonus that this workstation's recipe does not use is faded, in place of a veil laid over it.</summary>
    private const float UnusedBonusAlpha = 0.4f;

    /// <summary>The gap between the power and the bonus under the name; an epic worker's ability takes more room.</summary>
    public const float SpacingRegular = 2;

    /// <inheritdoc cref="SpacingRegular"/>
    public const float SpacingEpic = 6;

    private Node _avatarAnchor = null!;
    private Label _name = null!;
    private Label _rarity = null!;
    private Label _power = null!;
    /// <summary>
    /// Kept because the spacing depends on the worker's rarity, which the template does not know;
    /// Setup applies it.
    /// </summary>
    private Column _figures = null!;
    private Row _bonus = null!;
    private Image _bonusIcon = null!;
    private Label _bonusValue = null!;
    private Column _workplace = null!;
    private Image _factory = null!;
    private SkinButton _assign = null!;
    private SkinButton _unassign = null!;
    private SkinButton _unlock = null!;
    private SkinButton _info = null!;
    /// <summary>
    /// Fills the assign button and holds the tutorial arrow. The list view switches it on only for
    /// the first worker of the collection, so the arrow points at one row at most.
    /// </summary>
    private Node _tutorialArrowParent = null!;

    public SuperWorkerConfig Config { get; set; } = null!;

    public ResourceIconsService ResourceIcons { get; set; } = null!;

    public VisualsForAllFactoriesConfig Visuals { get; set; } = null!;

    public SuperWorkerAssignmentPanelController Controller { get; set; } = null!;

    public SuperWorkerScreens Screens { get; set; } = null!;

    public SuperWorkerBundle Worker { get; set; } = null!;

    /// <summary>
    /// Has to be set before the first Redraw, which switches the card's overlay.
    /// </summary>
    public SuperWorkerItemView Card { get; set; } = null!;

    public Node AvatarAnchor => _avatarAnchor;

    public Node TutorialArrowParent => _tutorialArrowParent;

    /// <summary>
    /// Builds only the layout and fills the view's fields; no worker is known yet, so names,
    /// figures and visible buttons are left to Setup and Redraw.
    /// </summary>
    public static SuperWorkerAssignmentItemView Template() => Ui.Piece<SuperWorkerAssignmentItemView>(view => Ui.Row(
            new Node(new Node().Scaled(CardScale).As(out view._avatarAnchor))
                .Sized(SuperWorkerItemView.Width * CardScale, SuperWorkerItemView.Height * CardScale),
            Ui.Column(
                Ui.Column(Ui.Heading(out view._name).LeftAligned(), Ui.Outlined(out view._rarity, 30).LeftAligned()).Spaced(0),
                Ui.Row(
                    Ui.Column(
                        Figure(
                            Ui.Icon("icons/production", 52),
                            Ui.Text(LocalizationService.Power, TextStyles.Caption),
                            Ui.Value(out view._power)),
                        Figure(Ui.Icon(out view._bonusIcon, 52), Ui.Value(out view._bonusValue)).As(out view._bonus))
                        .As(out view._figures).Grow(),
                    Ui.Column(Ui.Icon(out view._factory, 84), Ui.Text(LocalizationService.FactoryLabel, TextStyles.Caption))
                        .Spaced(0).Aligned(Alignment.Center).Wide(112).As(out view._workplace)).Spaced(4)).Spaced(16).Grow(),
            Ui.Column(
                Ui.Button(out view._assign, Skin.Confirm, LocalizationService.Assign)
                    .Holding(new Node().Fill().As(out view._tutorialArrowParent)),
                Ui.Button(out view._unassign, Skin.Danger, LocalizationService.Unassign),
                Ui.Button(out view._unlock, Skin.Open, LocalizationService.UnlockButton),
                Ui.Button(out view._info, Skin.Plain, LocalizationService.InfoButtonShort).Small()).Spaced(16).Wide(212))
        .Spaced(16).Padded(20, 16));

    protected override void Setup()
    {
        Node.Name = $"{Worker.Id}Entry";
        // Spacing is set once, as the row keeps its worker; the values that can change are left to
        // Redraw.
        _figures.Spaced(Worker.Model.Rarity == SuperWorkerRarity.Epic ? SpacingEpic : SpacingRegular);
        // The signal covers an opening, a move of any worker, and a worker that rises or is found.
        // Each row listens to all of these, because a move can change two rows at once: the worker
        // who comes and the one displaced.
        RedrawOn(Controller.Model.Changes);
        _assign.Clicks.Subscribe(_ => Controller.Assign(Worker)).AddTo(Disposer);
        _unassign.Clicks.Subscribe(_ => Controller.Unassign(Worker)).AddTo(Disposer);
        // A locked worker leads to the screen for locked cards, which opens without being told
        // which worker was tapped.
        _unlock.Clicks.Subscribe(_ => Screens.CardLocked.Open()).AddTo(Disposer);
        _info.Clicks.Subscribe(_ => Screens.Upgrade.OpenForSuperWorker(Worker.Id)).AddTo(Disposer);
    }

    protected override void Redraw()
    {
        // The first value asks about the workstation on the panel, the second about all factories.
        // With the panel open for slot 4 and the worker at slot 2, worksHere is false but
        // workplace is set, so the row shows the factory, the overlay and the assign button, and a
        // tap on that button leads to the question.
        var (worksHere, workplace) = (Controller.Model.Assigned == Worker, Controller.Model.WorkplaceOf(Worker));
        // The highlighted plate takes the radius of the ordinary card, so the corners do not
        // change when the worker comes or goes.
        Node.Backdrop = worksHere ? Plate.Highlighted with { Radius = Plate.Card.Radius } : Plate.Card;
        _name.Text = LocalizationService.SuperWorkerName(Worker.Id);
        _rarity.Text = LocalizationService.SuperWorkerRarityValue(Worker.Model.Rarity, isColorized: true);
        _power.Text = LocalizationService.MoreOfPercentage(Worker.Model.ProductionBoostFactor.Value);
        // Power and bonus share one colour, which marks them as gains only while the worker is at
        // this workstation.
        _power.Color = _bonusValue.Color = worksHere ? Palette.Gain : Palette.Ink;
        ShowBonus();

        _workplace.SetActive(workplace is not null);
        // The picture is cleared for an idle worker, so no factory from an earlier job remains in
        // the hidden column.
        _factory.Sprite = workplace is null ? Sprite.None : Visuals.GetFactoryImage(workplace.Factory);
        // The overlay marks a worker busy elsewhere; one at this workstation has the highlighted
        // plate instead.
        Card.ShowAssignedOverlay(workplace is not null && !worksHere);
        // Just one of these three buttons shows at a time. A found worker gets assign or unassign
        // depending on whether it works here, and a locked one gets only unlock, even if a
        // savegame has it working here.
        _assign.SetActive(Worker.IsUnlocked && !worksHere);
        _unassign.SetActive(Worker.IsUnlocked && worksHere);
        _unlock.SetActive(!Worker.IsUnlocked);
    }

    private static Row Figure(params IEnumerable<Node> parts) => Ui.Row(parts).Spaced(10).Justified(Alignment.Start);

    /// <summary>
    /// A specialist shows its product and extra percentage, an epic worker its ability. For any
    /// other kind of worker the icon, text and alpha are left untouched.
    /// </summary>
    private void ShowBonus()
    {
        // A locked worker's bonus is drawn without colour. This is separate from the fading below,
        // so a locked specialist for another product is both grey and faint.
        _bonus.Saturation = Worker.IsUnlocked ? 1 : 0;
        if (Worker.Model is SuperWorkerModel specialist)
        {
            ResourceIcons.SetSpecificResourceSpriteOnImage(_bonusIcon, specialist.AssociatedResource, RecipeUpgradeLevel.Base);
            _bonusValue.Text = LocalizationService.PercentageUpgrade(specialist.ResourceBoostDiff, colorize: false);
            // The comparison uses the product recorded when the panel was opened: a match is drawn
            // at alpha 1, any other product at 0.4.
            _bonus.Alpha = specialist.AssociatedResource == Controller.Model.ResourceInWorkstation ? 1 : UnusedBonusAlpha;
        }
        else if (Worker.Model is EpicSuperWorkerModel epic)
        {
            (_bonusIcon.Sprite, _bonusValue.Text, _bonus.Alpha) =
                (Config.GetAbilityIcon(epic.SuperWorkerAbility), LocalizationService.Active(), 1);
        }
    }
}
