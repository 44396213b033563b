namespace Tarnel.Game.Backend.SocialBoost.Views;

/// <summary>Shows the friend bonus and how it comes about.</summary>
public sealed class SocialBoostView : AbstractView
{
    private Label _totalBoost = null!;
    private Label _calculation = null!;
    private Label _info = null!;

    public SocialBoostModel Model { get; set; } = null!;

    public static SocialBoostView Template() => Ui.Piece<SocialBoostView>(view => Ui.DarkCard(
        Ui.Row(
            Ui.Icon("icons/friends", 150),
            Ui.Column(
                Ui.Text(LocalizationService.TotalFriendBoostHeader, TextStyles.Pale(36)).LeftAligned(),
                Ui.Text(out view._calculation, TextStyles.Pale(32)).LeftAligned()).Grow(),
            Ui.Text(out view._totalBoost, TextStyles.Outlined(80) with { Color = Palette.Brass.Base })).Spaced(24),
        Ui.Text(out view._info, TextStyles.Pale(30) with { IsHeavy = false }).Wrapping()));

    protected override void Setup() => Model.FriendsAmount.Subscribe(_ => Localize()).AddTo(Disposer);

    protected override void Localize()
    {
        _totalBoost.Text = LocalizationService.PlusItem(LocalizationService.Percentage(Model.TotalBoost * 100));
        _calculation.Text = LocalizationService.TotalFriendBoostCalculation(
            Model.CappedFriendsAmount, Model.BoostPerFriend, Model.TotalBoost);
        _info.Text = LocalizationService.FriendBoostInfo(Model.BoostPerFriend * 100);
    }
}
