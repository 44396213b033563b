/*
 * Lays out the social panel and switches its parts on and off as the status model changes.
 * Template builds all the parts at once and stores those that change in fields; Setup then
 * subscribes to Status and only toggles or fills them. The view starts no action of its own: the
 * factory attaches the connect and invite buttons to their panels and puts the friend rows under
 * FriendListParent.
 */
using Tarnel.Game.Backend.Persons.Views;
using Tarnel.Game.Backend.SocialBoost.Views;

namespace Tarnel.Game.Backend.SocialPanel.Views;

/// <summary>The friend bonus with either the way to connect, or the player and their friends.</summary>
public sealed class SocialPanelView : AbstractView
{
    /// <summary>
    /// These fields are filled by the out arguments in Template, so they are null until the
    /// template has run.
    /// </summary>
    private SocialBoostView _boost = null!;
    private PersonItemView _localPerson = null!;
    private Column _notLinked = null!;
    private Column _linked = null!;
    private Column _loginPrompt = null!;
    private Row _connecting = null!;
    private Row _offline = null!;
    private Label _noFriends = null!;
    private ScrollArea _list = null!;
    private Column _friends = null!;
    private SkinButton _connect = null!;
    private SkinButton _invite = null!;

    public PlayfabSocialStatusModel Status { get; set; } = null!;

    public SocialBoostView Boost => _boost;

    public PersonItemView LocalPerson => _localPerson;

    /// <summary>
    /// The column inside the scroll area, so rows added here scroll with the list and disappear
    /// with it while offline.
    /// </summary>
    public Node FriendListParent => _friends;

    public Button ConnectButton => _connect;

    public Button InviteButton => _invite;

    public static SocialPanelView Template() => Ui.Dialog<SocialPanelView>(view =>
    [
        Ui.Title(LocalizationService.SocialPanelTitle),
        Ui.Close(out _),
        Ui.Nest(out view._boost, SocialBoostView.Template()),
        Ui.Strip(Ui.Icon("icons/offline", 72), Ui.Body(LocalizationService.FriendBoostNoConnectionInfo).LeftAligned().Grow())
            .As(out view._offline),
        Ui.Column(
            Ui.Picture(240, Ui.Row(
                new AvatarFrame(128, "avatars/3"), new AvatarFrame(168, "avatars/player"), new AvatarFrame(128, "avatars/8")).Spaced(32)),
            Ui.Column(
                Ui.Body(LocalizationService.ConnectToFacebookPrompt),
                Ui.Button(out view._connect, Skin.Open, LocalizationService.Connect).Main().Centered())
                .Spaced(20).As(out view._loginPrompt),
            Ui.Row(Ui.Icon("icons/spinner", 56).With(Motion.Spin(1)), Ui.Text(LocalizationService.Connecting, TextStyles.Value))
                .As(out view._connecting, "Connecting"),
            Ui.Caption(LocalizationService.FacebookNoCloudSavingInfo)).Spaced(20).As(out view._notLinked),
        Ui.Column(
            Ui.Nest(out view._localPerson, PersonItemView.RowTemplate()).Backed(Plate.Highlighted).Named("LocalPerson"),
            Ui.Body(LocalizationService.InviteYourFriendsPrompt).As(out view._noFriends),
            Ui.List(out view._list, Ui.Column().As(out view._friends)).Grow(0).AtMost(float.PositiveInfinity, 720),
            Ui.Button(out view._invite, Skin.Confirm, LocalizationService.Invite, "icons/invite").Main().Centered()).As(out view._linked),
        // The friends of this build are made up on this computer, and the player should know it.
        Ui.Caption(LocalizationService.NeighboursAreComputerRun),
    ]);

    protected override void Setup()
    {
        // Three login states: the way to connect, logged in to the network while the account's link is still being made, and linked.
        Status.IsLinked.CombineLatest(Status.IsLoggedIn).Subscribe(state =>
        {
            // Not linked and not logged in shows the prompt, logged in but not linked shows the
            // spinner, and linked shows the player and the friends.
            var (isLinked, isLoggedIn) = state;
            _linked.SetActive(isLinked);
            _notLinked.SetActive(!isLinked);
            // The prompt lies inside the not-linked column, so a linked account hides it even when
            // the social login itself is not active.
            _loginPrompt.SetActive(!isLoggedIn);
            _connecting.SetActive(isLoggedIn && !isLinked);
        }).AddTo(Disposer);
        Status.IsConnectedToInternet.Subscribe(isOnline =>
        {
            // The offline strip stands outside both columns and shows whether or not the account
            // is linked. The list lies inside the linked column, so it needs both a link and a
            // connection to be seen.
            _offline.SetActive(!isOnline);
            _list.SetActive(isOnline);
        }).AddTo(Disposer);
        // This follows the friend count of the boost model and not the rows in the list, so the
        // two can differ while a load is under way.
        Status.HasFriends.Subscribe(hasFriends => _noFriends.SetActive(!hasFriends)).AddTo(Disposer);
        // The first value is the empty person of the status model, so the row stays blank until
        // the profile arrives.
        Status.UserProfile.Subscribe(person => _localPerson.Model.SetPersonInformation(person.Name, person.IconUrl)).AddTo(Disposer);
    }
}
