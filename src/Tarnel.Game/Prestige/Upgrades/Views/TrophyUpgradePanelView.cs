/*
 * Shows the trophy that TrophyUpgradeController has selected, and holds no copy of it. Each signal
 * from Changes leads to Localize, which reads the selection afresh and renders it in three steps:
 * what stays the same, the figures of the present level, and the gain and price of the next. The
 * upgrade button sends its click to the controller, and the new figures return by way of Changes.
 */
using Tarnel.Game.Prestige.Salvage.Views;
using Tarnel.Game.Prestige.Trophies;
using Tarnel.Game.Prestige.Trophies.Views;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Levels;
using Tarnel.Game.Shop.Prices.CostDisplay;
using Tarnel.Game.Shop.Prices.Views;

namespace Tarnel.Game.Prestige.Upgrades.Views;

/// <summary>One trophy: its two effects, what its next level adds and costs, and the way to salvage it.</summary>
public sealed class TrophyUpgradePanelView : AbstractView
{
    private Label _title = null!;
    private TrophyPortrait _portrait = null!;
    private Label _name = null!;
    private Pill _rarity = null!;
    private Label _description = null!;
    private Label _income = null!;
    private Pill _incomeGain = null!;
    private Image _effectIcon = null!;
    private Label _effectTitle = null!;
    private Label _effect = null!;
    private Pill _effectGain = null!;
    private SkinButton _upgrade = null!;
    private SkinButton _maxLevel = null!;
    private TrophySalvageView _salvage = null!;

    public TrophyUpgradeController Controller { get; set; } = null!;

    public PrestigeConfig Config { get; set; } = null!;

    /// <summary>
    /// Decides which cash icon and which price format the texts use, so it has to be set before the
    /// first trophy is rendered.
    /// </summary>
    public Factory Factory { get; set; }

    public TrophySalvageView Salvage => _salvage;

    public Node UpgradeTutorialArrowParent => _upgrade;

    public static TrophyUpgradePanelView Template() => Ui.Dialog<TrophyUpgradePanelView>(view =>
    [
        Ui.Title(out view._title),
        Ui.Close(out _),
        Ui.Row(
            new TrophyPortrait(240).As(out view._portrait),
            Ui.Column(
                Ui.Text(out view._name, TextStyles.Inked(48)).LeftAligned(),
                Ui.Row(Ui.Pill(out view._rarity), Ui.Spacer()),
                Ui.Body(out view._description).LeftAligned()).Spaced(16).Grow()).Spaced(32).Padded(24).Backed(Plate.Card),
        Ui.StatRow(
            "icons/income",
            Ui.Body(LocalizationService.IncomeBoostFromTrophyTitle),
            Ui.Value(out view._income),
            Ui.Pill(out view._incomeGain, Palette.Gain).Wide(230)).AtLeast(0, 92),
        Ui.Strip(
            Ui.Icon(out view._effectIcon, 60),
            Ui.Body(out view._effectTitle).LeftAligned().Grow(),
            Ui.Value(out view._effect),
            Ui.Pill(out view._effectGain, Palette.Gain).Wide(230)).AtLeast(0, 92),
        Ui.Overlay(
            Ui.Button(out view._upgrade, Skin.Chosen, LocalizationService.LevelUp).Main(),
            Ui.MaxLevel(out view._maxLevel, Skin.Chosen)).High(136),
        Ui.Nest(out view._salvage, TrophySalvageView.Template()),
    ]);

    protected override void Setup()
    {
        // Fires for another trophy, for a new level, and when the next level comes within or out
        // of reach, so that the button follows the player's cash.
        Controller.Changes.Subscribe(_ => Localize()).AddTo(Disposer);
        _upgrade.Clicks.Subscribe(_ =>
        {
            Controller.LevelUp();
            // Ends a punch that is still running at its final size before the next starts, so that
            // quick presses can't pile up and leave the portrait distorted.
            _portrait.KillTweens(complete: true);
            _portrait.TweenPunch(0.12f, 0.25f);
        }).AddTo(Disposer);
    }

    protected override void Localize()
    {
        // Nothing is selected until the panel is first opened for a trophy, and until then there
        // is nothing to render.
        if (Controller.Selected is { } trophy)
        {
            RenderTrophyInfos(trophy);
            RenderCurrentLevelInfos(trophy.Model, trophy.Level);
            RenderNextLevelInfos(trophy.Model, trophy.LevelModel);
        }
    }

    private void RenderTrophyInfos(TrophyEntry trophy)
    {
        _portrait.Show(trophy, Config);
        _name.Text = LocalizationService.TrophyName(trophy.Trophy);
        _rarity.Text = LocalizationService.TrophyRarity(trophy.Rarity);
        _rarity.Recolor(Config.GetRarityColor(trophy.Rarity).Shade, Palette.Paper);
        _effectIcon.Sprite = Config.GetTrophyEffectSprite(trophy.Trophy);
        _effectTitle.Text = LocalizationService.SecondaryTrophyEffectTitle(trophy.Trophy);
    }

    private void RenderCurrentLevelInfos(TrophyModel model, int level)
    {
        // These are the factors that TrophyModel also puts into effect for an owned trophy, with
        // skill boosts below 1 raised to 1.
        var effect = model.GetSecondaryFactorAtLevel(level);
        _title.Text = LocalizationService.TrophyTypeWithLevel(model.Trophy, level);
        _description.Text = LocalizationService.SecondaryTrophyEffectDescription(model.Trophy, effect);
        _income.Text = LocalizationService.SaleBoostWithCashIcon(model.GetPrimaryFactorAtLevel(level), Factory, isUpgrade: false);
        _effect.Text = LocalizationService.TrophySecondaryEffectPercentageFromRaw(effect, isUpgrade: false);
    }

    private void RenderNextLevelInfos(TrophyModel model, LevelModel levels)
    {
        // The two buttons share one place in the overlay, and exactly one of them is shown.
        _maxLevel.SetActive(levels.AtMaxLevel());
        _upgrade.SetActive(!levels.AtMaxLevel());
        // Has to return here: the code below reads the level after the present one, which doesn't
        // exist at the top of the table.
        if (levels.AtMaxLevel())
        {
            _incomeGain.Text = $"{LocalizationService.CashIcon(Factory)} {LocalizationService.MaxLevel()}";
            _effectGain.Text = LocalizationService.MaxLevel();
            return;
        }

        var level = levels.Level.Value;
        // The gain is the plain difference of the two levels, scaled by the skills. With a skill
        // factor of 1.5, a step from 1.2 to 1.3 adds 1.95 - 1.8 = 0.15.
        var moreIncome = model.GetTrophySalesFactor(level + 1) - model.GetTrophySalesFactor(level);
        // In percentage points, not relative to the present effect. With a skill factor of 2, a
        // step from 1.2 to 1.25 gives 150 - 140 = 10. While the skill factor is at least 1, this
        // equals the rise of the effect shown beside it.
        var morePercent = (model.GetUniqueTrophyEffect(level + 1) - 1) * 100 - (model.GetUniqueTrophyEffect(level) - 1) * 100;
        _incomeGain.Text = LocalizationService.SaleBoostWithCashIcon(moreIncome, Factory, isUpgrade: true);
        _effectGain.Text =
            LocalizationService.TrophySecondaryEffectPercentage(LocalizationService.OptionalDigitsAfterDot(morePercent), isUpgrade: true);
        _upgrade.Price = new PrestigeCostDisplayRenderer().Render(levels.GetLevelUpCost(1), Factory);
        _upgrade.Interactable = levels.LevelupAvailable.Value;
        _upgrade.PriceColor = AbstractPurchaseView.PriceColorFor(levels.LevelupAvailable.Value);
    }
}
