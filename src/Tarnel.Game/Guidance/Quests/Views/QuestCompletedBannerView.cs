using Tarnel.Game.Guidance.Barriers;
using Tarnel.Game.Presentation.FactoryVisuals;

namespace Tarnel.Game.Guidance.Quests.Views;

/// <summary>Announces a fulfilled quest, with its reward if this was the first time.</summary>
public sealed class QuestCompletedBannerView : AbstractView
{
    private Image _left = null!;
    private Image _right = null!;
    private Label _amount = null!;

    public QuestModel Quest { get; set; } = null!;

    public BarriersConfig Config { get; set; } = null!;

    public VisualsForAllFactoriesConfig Visuals { get; set; } = null!;

    public static QuestCompletedBannerView Template() => Ui.Banner<QuestCompletedBannerView>(view =>
    [
        Ui.Icon(out view._left, Ui.BannerIcon),
        Ui.Column(
            Ui.Heading(() => LocalizationService.ExclamationMark(LocalizationService.QuestCompleted())),
            Ui.Text(out view._amount, TextStyles.Inked(44))).Spaced(0).Grow(),
        Ui.Icon(out view._right, Ui.BannerIcon),
    ]);

    // Not redrawn as the banner opens: by then the reward has been paid and is no longer to win.
    protected override void Localize()
    {
        _left.Sprite = _right.Sprite = Quest.HasRewardToWin ? Visuals.SuperCashSprite : Config.CheckMarkSprite;
        _amount.Text = LocalizationService.SupercashAmount(Quest.SuperCashReward);
        _amount.SetActive(Quest.HasRewardToWin);
    }
}
