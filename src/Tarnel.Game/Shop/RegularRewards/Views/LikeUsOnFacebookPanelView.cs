/*
 * Presents the gift and starts the visit to the page through the controller. The button closes the
 * panel there if the gift is still unpaid; a page that cannot be opened brings it back, followed
 * by PageNotOpened, which shows the notice.
 */
using Tarnel.Game.Savegame.Migration;

namespace Tarnel.Game.Shop.RegularRewards.Views;

/// <summary>Invites the player to our community page, and says so when it could not be opened.</summary>
public sealed class LikeUsOnFacebookPanelView : AbstractView
{
    private SkinButton _open = null!;
    private Node _notOpened = null!;

    public LikeUsOnFacebookController Controller { get; set; } = null!;

    /// <summary>
    /// The amount in the text is the constant the controller pays, 25, so the promise and the gift
    /// stay equal.
    /// </summary>
    public static LikeUsOnFacebookPanelView Template() => Ui.Dialog<LikeUsOnFacebookPanelView>(view =>
    [
        Ui.Title(LocalizationService.FreeSuperCash),
        Ui.Close(out _),
        Ui.Picture(
            340,
            Ui.Spotlight(620, Ui.Icon("shop/super-cash-2", 280)),
            Ui.Icon("icons/heart", 130).At(-270, 30).Rotated(12).With(Motion.Pulse()),
            Ui.Icon("icons/friends", 150).At(270, -20)),
        Ui.Heading(() => LocalizationService.FollowUsOnFacebookDescription(LikeUsOnFacebookRewardModel.SupercashReward)).Wrapping(),
        Ui.CannotOpenHere(out view._notOpened),
        Ui.Button(out view._open, Skin.Confirm, LocalizationService.OpenFacebook).Main().Centered(),
    ]);

    protected override void Setup()
    {
        _notOpened.SetActive(false);
        _open.Clicks.Subscribe(_ =>
        {
            // Clears the notice of an earlier try. It must come before the call, since a refused
            // link can answer at once and its notice would be hidden again.
            _notOpened.SetActive(false);
            Controller.OpenWithReward();
        }).AddTo(Disposer);
        Controller.PageNotOpened.Subscribe(_ => _notOpened.SetActive(true)).AddTo(Disposer);
    }
}
