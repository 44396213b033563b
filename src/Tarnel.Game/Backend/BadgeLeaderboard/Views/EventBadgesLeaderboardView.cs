/*
 * Shows either the friends' ranking or a notice that explains its absence, the latter together
 * with a row for the player's own total. Template builds all these pieces at once, and Setup then
 * only switches them on and off as the link and the connection change. The ranked rows come from
 * outside and are hung under ListRoot.
 */
using Tarnel.Game.Backend.Persons.Views;
using Tarnel.Game.Backend.SocialPanel;
using Tarnel.Game.EventFactories.Badges;

namespace Tarnel.Game.Backend.BadgeLeaderboard.Views;

/// <summary>The friends' badge ranking, or else why there is none, above the player's own unranked row.</summary>
public sealed class EventBadgesLeaderboardView : AbstractView
{
    /// <summary>
    /// The nodes are filled through the out arguments in Template, so they are null until it has
    /// built the view.
    /// </summary>
    private ScrollArea _list = null!;
    private Column _rows = null!;
    private Column _linkInfo = null!;
    private Column _connectionInfo = null!;
    private Row _localRow = null!;
    private Label _badges = null!;
    private Label _localName = null!;

    public PlayfabSocialStatusModel Status { get; set; } = null!;

    public TotalEventBadgesAmountModel TotalBadges { get; set; } = null!;

    public PlayfabSocialConfig Config { get; set; } = null!;

    public Node ListRoot => _rows;

    /// <summary>It takes the room that is left in its column.</summary>
    public static EventBadgesLeaderboardView Template() => Ui.Piece<EventBadgesLeaderboardView>(view => Ui.Column(
        Ui.List(out view._list, Ui.Column().As(out view._rows)),
        Ui.Strip(
                Ui.Heading(LocalizationService.QuestionMark).Wide(LeaderboardItemView.RankWidth).Named("Rank"),
                new AvatarFrame(80, "avatars/player"),
                Ui.Text(LocalizationService.LocalPlayerNameLabel, TextStyles.Value).LeftAligned().Grow().As(out view._localName, "Name"),
                Ui.Heading(out view._badges))
            .As(out view._localRow),
        Notice("icons/friends", LocalizationService.EventLeaderboardNoFacebookLoginDescription).As(out view._linkInfo),
        Notice("icons/offline", LocalizationService.EventLeaderboardNoInternetDescription)
            .As(out view._connectionInfo)).Justified(Alignment.Start).Grow().FillWidth());

    protected override void Setup()
    {
        _localRow.Backdrop = Config.GoldColorFrame;
        _localName.Style = PersonItemView.NameStyle(Config.YellowColorText);
        // The total is part of a localized text, so a new total takes the same path as a change of
        // language.
        TotalBadges.TotalBadgesAmount.Subscribe(_ => Localize()).AddTo(Disposer);
        // Nothing is switched until both states have given a value; after that, a change of either
        // runs this again. Being offline outranks being unlinked: with both false, only the
        // connection notice and the local row show. Online but unlinked shows the link notice
        // instead, and with both true the list stands alone.
        Status.IsLinked.CombineLatest(Status.IsConnectedToInternet).Subscribe(state =>
        {
            var (isLinked, isOnline) = state;
            _list.SetActive(isLinked && isOnline);
            _localRow.SetActive(!(isLinked && isOnline));
            _linkInfo.SetActive(isOnline && !isLinked);
            _connectionInfo.SetActive(!isOnline);
        }).AddTo(Disposer);
    }

    protected override void Localize() => _badges.Text = LocalizationService.EventBadgesAmount(TotalBadges.TotalBadgesAmount.Value);

    private static Column Notice(Sprite icon, Func<string> text) =>
        Ui.Card(Ui.Icon(icon, 160).Centered(), Ui.Body(text)).Justified(Alignment.Center).Grow();
}
