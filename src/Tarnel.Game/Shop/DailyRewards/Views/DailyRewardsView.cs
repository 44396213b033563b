/*
 * Lays out the calendar's dialog with a grid that starts empty and is filled from outside through
 * ItemsParent, and a collect button below it. The button follows the model's claimable flag and
 * claims through the same controller call as the day tiles.
 */
namespace Tarnel.Game.Shop.DailyRewards.Views;

/// <summary>The calendar's panel.</summary>
public sealed class DailyRewardsView : AbstractView
{
    private Grid _days = null!;
    private SkinButton _collect = null!;

    public DailyRewardsModel Model { get; set; } = null!;

    public ClaimDailyRewardController Claim { get; set; } = null!;

    public Node ItemsParent => _days;

    public Button CollectButton => _collect;

    public static DailyRewardsView Template() => Ui.Dialog<DailyRewardsView>(view =>
    [
        Ui.Title(LocalizationService.DailyRewards),
        Ui.Close(out _),
        Ui.Text(LocalizationService.DailyRewardsSubtitle, TextStyles.Body).High(48),
        Ui.Grid(4).Spaced(14).As(out view._days),
        Ui.Button(out view._collect, Skin.Confirm, LocalizationService.Collect).Main().Centered(),
    ]);

    protected override void Setup()
    {
        // Without a waiting reward the button stays in view but cannot be pressed.
        Model.IsClaimable.Subscribe(isClaimable => _collect.Interactable = isClaimable).AddTo(Disposer);
        _collect.Clicks.Subscribe(_ => Claim.ClaimCurrentReward()).AddTo(Disposer);
    }
}
