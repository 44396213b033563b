/*
 * Lists the invitation channels, each with its own button, and passes a click on to the controller
 * together with its channel. Template builds the rows and fills the button table on the way, and
 * Setup then subscribes to whatever the table holds, so a new channel needs only another Entry
 * line.
 */
using Tarnel.Game.Backend.Invites;

namespace Tarnel.Game.Backend.SocialPanel.Views;

/// <summary>One button for each way to send an invitation.</summary>
public sealed class InvitePanelView : AbstractView
{
    private readonly Dictionary<GetSocialInviteChanel, Button> _buttons = [];

    public InvitePanelController Controller { get; set; } = null!;

    public static InvitePanelView Template() => Ui.Dialog<InvitePanelView>(view =>
    [
        Ui.Title(LocalizationService.InviteFriends),
        Ui.Close(out _),
        view.Entry(GetSocialInviteChanel.NativeShare, "icons/mail"),
        view.Entry(GetSocialInviteChanel.Facebook, "icons/friends"),
    ]);

    protected override void Setup()
    {
        foreach (var (channel, button) in _buttons)
        {
            button.Clicks.Subscribe(_ => Controller.TriggerInvite(channel)).AddTo(Disposer);
        }
    }

    /// <summary>
    /// The assignment inside the argument list both records the button for Setup and places it in
    /// the row. A second entry for the same channel would replace the first in the table and leave
    /// the first button without a click handler.
    /// </summary>
    private Row Entry(GetSocialInviteChanel channel, Sprite icon) => Ui.Strip(
            Ui.Icon(icon, 96),
            Ui.Body(() => LocalizationService.GetSocialChannelDescription(channel)).LeftAligned().Grow(),
            _buttons[channel] = Ui.Button(out _, Skin.Confirm, LocalizationService.Invite).Named("Invite").Wide(260))
        .Padded(20, 16).Named($"{channel}");
}
