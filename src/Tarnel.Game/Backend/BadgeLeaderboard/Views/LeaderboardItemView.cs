using Tarnel.Game.Backend.Persons.Views;

namespace Tarnel.Game.Backend.BadgeLeaderboard.Views;

/// <summary>A ranked person with their score. The player's own row stands out.</summary>
public sealed class LeaderboardItemView : AbstractView
{
    public const float RankWidth = 96;

    private Label _rank = null!;
    private Label _score = null!;
    private PersonItemView _person = null!;

    public LeaderboardItemModel Model { get; set; } = null!;

    public Func<string> Score { get; set; } = null!;

    public PlayfabSocialConfig Config { get; set; } = null!;

    public PersonItemView Person => _person;

    public static LeaderboardItemView Template() => Ui.Piece<LeaderboardItemView>(view => Ui.Strip(
        Ui.Heading(out view._rank).Wide(RankWidth), Ui.Nest(out view._person, PersonItemView.Template()), Ui.Heading(out view._score)));

    protected override void Setup()
    {
        Node.Backdrop = Model.IsLocalPlayer ? Config.GoldColorFrame : Plate.Row;
        _person.ColourName(Model.IsLocalPlayer ? Config.YellowColorText : null);
    }

    /// <summary>A friend's rank and score follow a change of language too, so no row stays behind in the old one.</summary>
    protected override void Localize()
    {
        _rank.Text = LocalizationService.LeaderboardRank(Model.Rank);
        _score.Text = Score();
    }
}
