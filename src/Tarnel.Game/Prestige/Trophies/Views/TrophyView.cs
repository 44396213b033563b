/*
 * Keeps one trophy's card in step with its ownership and level. Setup subscribes to both: a change
 * of owner moves the card to another group of the section and restyles it, while a change of level
 * rewrites its texts. A click on the level button only opens the upgrade panel through
 * UpgradeController; the level is bought there, and the card hears of it through its subscription.
 */
using Tarnel.Game.Prestige.Upgrades;

namespace Tarnel.Game.Prestige.Trophies.Views;

/// <summary>The card of one trophy. While it is locked, it is grey and tells what its first level would bring.</summary>
public sealed class TrophyView : AbstractView
{
    private TrophyPortrait _portrait = null!;
    private Label _name = null!;
    private Pill _income = null!;
    private Label _description = null!;
    private SkinButton _upgrade = null!;
    private Label _level = null!;
    private Image _levelUpArrow = null!;
    private Image _lock = null!;

    public TrophyEntry Trophy { get; set; } = null!;

    /// <summary>
    /// Has to be set before Setup runs, because the subscription to the ownership there asks it for
    /// a group at once.
    /// </summary>
    public PrestigeTrophySectionView Section { get; set; } = null!;

    public TrophyUpgradeController UpgradeController { get; set; } = null!;

    public PrestigeConfig Config { get; set; } = null!;

    /// <summary>
    /// The section hangs its tutorial anchor on this button, on the first card that is owned.
    /// </summary>
    public Node UpgradeButton => _upgrade;

    public static TrophyView Template() => Ui.Piece<TrophyView>(view => Ui.Row(
            new TrophyPortrait(136).As(out view._portrait),
            Ui.Column(
                Ui.Text(out view._name, TextStyles.Inked(36)).LeftAligned(),
                Ui.Row(Ui.Pill(out view._income, size: 28), Ui.Spacer()),
                Ui.Text(out view._description, TextStyles.Body with { Size = 28 }).Wrapping().LeftAligned()).Spaced(6).Grow(),
            Ui.Icon("icons/lock", 72).Faded(0.6f).Margined(new Edges(24, 0)).As(out view._lock),
            Ui.CustomButton(
                    out view._upgrade,
                    Skin.Open,
                    Ui.Column(Ui.Outlined(LocalizationService.LevelHeader, 26), Ui.Outlined(out view._level, 48)).Spaced(0).Wide(128))
                .Sized(152, 132)
                .Holding(Ui.Icon("icons/upgrade", 60).Pinned(Anchors.TopRight, -8, -6).With(Motion.Pulse(1.2f)).With(new CornerMark())
                    .As(out view._levelUpArrow)))
        .Spaced(20).Padded(new Edges(14, 14, 24, 14)));

    protected override void Setup()
    {
        Node.Name = Trophy.Trophy.ToString();
        // Delivers the present state on subscribing, which gives the card its first parent and
        // look.
        Trophy.Ownership.IsPurchased.Subscribe(UpdateTrophyStatus).AddTo(Disposer);
        Trophy.LevelModel.Level.Subscribe(_ => Localize()).AddTo(Disposer);
        Trophy.LevelModel.LevelupAvailable.Subscribe(_levelUpArrow.SetActive).AddTo(Disposer);
        _upgrade.Clicks.Subscribe(_ => UpgradeController.OpenUpgradePanel(Trophy)).AddTo(Disposer);
    }

    protected override void Localize()
    {
        // A locked trophy is shown at level 1, since row 0 describes one that is not owned and
        // would promise nothing. The factors include the boosts of the skills in either case.
        var level = Trophy.IsOwned ? Trophy.Level : 1;
        _name.Text = LocalizationService.TrophyName(Trophy.Trophy);
        _income.Text = LocalizationService.IncomeBoostFromTrophy(Trophy.Model.GetPrimaryFactorAtLevel(level));
        _description.Text =
            LocalizationService.SecondaryTrophyEffectDescription(Trophy.Trophy, Trophy.Model.GetSecondaryFactorAtLevel(level));
        _level.Text = LocalizationService.Level(level);
    }

    private void UpdateTrophyStatus(bool isOwned)
    {
        // The section looks for its first owned card a frame later, so that this move is done by
        // then.
        SetParent(Section.GroupOf(Trophy.Rarity, isOwned));
        Node.Backdrop = isOwned ? Plate.Card : Plate.Locked with { Radius = Plate.Card.Radius };
        _portrait.Show(Trophy, Config, isGrey: !isOwned);
        _name.Color = _description.Color = isOwned ? Palette.Ink : Palette.Muted;
        _income.Recolor(isOwned ? Palette.Gain : Palette.Off.Shade, Palette.Paper);
        _upgrade.SetActive(isOwned);
        _lock.SetActive(!isOwned);
    }
}
