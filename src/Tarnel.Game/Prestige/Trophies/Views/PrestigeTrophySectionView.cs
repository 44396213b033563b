using Tarnel.Game.Guidance.Tutorials.Views;
using Tarnel.Game.Prestige.Research;
using Tarnel.Game.Prestige.Screens;
using Tarnel.Game.Shop.Prices.CostDisplay;
using Tarnel.Game.Shop.Prices.Views;

namespace Tarnel.Game.Prestige.Trophies.Views;

/// <summary>The trophy cabinet: what it adds to the income, the research button, and the cards by rarity, owned ones first.</summary>
public sealed class PrestigeTrophySectionView : AbstractView
{
    private static readonly PrestigeCostDisplayRenderer CostDisplay = new();

    private readonly Dictionary<(TrophyRarity Rarity, bool IsOwned), (Column Cards, Pill Heading)> _groups = [];

    // Sits on the level button of the first card among the owned ones; the one arrow that shows how a trophy is upgraded.
    private readonly Node _upgradeAnchor = new Node().Named("UpgradeAnchor").Fill();

    private Node _income = null!;
    private Label _currentBoost = null!;
    private Label _noIncome = null!;
    private Label _newTrophy = null!;
    private SkinButton _research = null!;
    private Pill _count = null!;
    private Column _owned = null!;
    private Label _noneOwned = null!;
    private Label _noneLocked = null!;

    public TrophiesBundle Trophies { get; set; } = null!;

    public TrophyUnlockPanelController UnlockPanel { get; set; } = null!;

    public PrestigeConfig Config { get; set; } = null!;

    public Node TutorialArrowParent => _research;

    public Node UpgradeTutorialArrowParent => _upgradeAnchor;

    /// <summary>The room, in pixels, between the card that offers a new trophy and the heading of those owned.</summary>
    private const float HeadingRoom = 32;

    public static PrestigeTrophySectionView Template() => Ui.Piece<PrestigeTrophySectionView>(view => SectionFrame.Create(
        Palette.Teal,
        LocalizationService.TrophiesTitle,
        Ui.Row(
            Ui.Icon("icons/trophy", 96),
            Ui.Row(
                Ui.Text(LocalizationService.CurrentBoostTitle, TextStyles.Pale(38)).LeftAligned().Grow(),
                Ui.Text(out view._currentBoost, TextStyles.Pale(60)).Tinted(Palette.Brass.Base)).Grow().As<Node>(out view._income),
            Ui.Text(LocalizationService.UnlockTrophiesPrompt, TextStyles.Pale(34)).Wrapping().LeftAligned().Grow().As(out view._noIncome))
            .Padded(new Edges(24, 14, 36, 14)).Backed(Plate.Dark),
        Ui.Row(
            Ui.Column(Ui.Heading(LocalizationService.NewTrophyTitle).LeftAligned(), Ui.Body(out view._newTrophy).LeftAligned()).Spaced(4)
                .Grow(),
            Ui.Button(out view._research, Skin.Chosen).Stacked().Sized(280, 140).Set(button => button.FontSize = 42))
            .Spaced(24).Padded(new Edges(32, 20, 24, 20)).Backed(Plate.Highlighted with { Radius = Plate.Card.Radius }).Named("NewTrophy"),
        // The count stands beside its heading, arrow or not: under the research button it would leave an arrow that comes up to the
        // button from below no room but a sliver between the two, and moving aside only while one points would make it jump.
        // The heading keeps apart from the card above, so that an arrow coming down to the first trophy's level button, over the
        // heading's empty end, stays clear of that card and its button at the top of its bob.
        Ui.Row(Ui.Heading(LocalizationService.MyTrophies).LeftAligned(), Ui.Pill(out view._count).With(new MakesRoom()), Ui.Spacer())
            .Margined(new Edges(0, HeadingRoom, 0, 0)),
        Ui.Body(LocalizationService.NoTrophiesUnlocked).Tinted(Palette.Muted).As(out view._noneOwned),
        Ui.Column(view.Groups(isOwned: true)).Spaced(20).Holding(view._upgradeAnchor).As(out view._owned),
        Ui.Heading(LocalizationService.LockedTrophies).LeftAligned(),
        Ui.Body(LocalizationService.AllTrophiesUnlocked).Tinted(Palette.Muted).As(out view._noneLocked),
        Ui.Column(view.Groups(isOwned: false)).Spaced(20).Named("Locked")));

    public Node GroupOf(TrophyRarity rarity, bool isOwned) => _groups[(rarity, isOwned)].Cards;

    protected override void Setup()
    {
        foreach (var ((rarity, _), (_, heading)) in _groups)
        {
            heading.Recolor(Config.GetRarityColor(rarity).Shade, Palette.Paper);
        }

        Observable.Merge(
                Trophies.All.OwnershipChanges,
                Trophies.SalesModifierTotalTrophyBoost.CurrentTotalFactor.AsUnit(),
                Trophies.TrophyPriceModel.Price.AsUnit(),
                Trophies.TrophyPriceModel.CanAfford.AsUnit())
            .Subscribe(_ => Localize())
            .AddTo(Disposer);
        _research.Clicks.Subscribe(_ => UnlockPanel.OpenTrophyUnlockPanel()).AddTo(Disposer);
    }

    protected override void Localize()
    {
        UpdateDisplays();
        UpdateResearch();

        // A card takes its new group only after hearing of its change of owner itself.
        Timers.NextFrame().Subscribe(_ => PlaceUpgradeAnchor()).AddTo(Disposer);
    }

    private void PlaceUpgradeAnchor()
    {
        var first = Enum.GetValues<TrophyRarity>()
            .SelectMany(rarity => GroupOf(rarity, isOwned: true).GetComponentsInChildren<TrophyView>())
            .FirstOrDefault(card => card.Trophy.IsOwned);
        _upgradeAnchor.SetParent(first?.UpgradeButton ?? _owned);
    }

    private List<Node> Groups(bool isOwned) =>
    [
        .. Enum.GetValues<TrophyRarity>().Select(rarity =>
        {
            var cards = Ui.Column(Ui.Row(Ui.Pill(out var heading, size: 26), Ui.Spacer())).Spaced(16);
            heading.Label.Saying(() => LocalizationService.TrophyRarity(rarity));
            _groups[(rarity, isOwned)] = (cards, heading);
            return cards;
        }),
    ];

    private void UpdateDisplays()
    {
        var owned = Trophies.All.OwnedCount;
        _currentBoost.Text = LocalizationService.TotalTrophyBoostIncome(Trophies.SalesModifierTotalTrophyBoost.CurrentTotalFactor.Value);
        _count.Text = LocalizationService.TrophiesUnlocked(owned, Trophies.All.Count());
        _income.SetActive(owned > 0);
        _owned.SetActive(owned > 0);
        _noIncome.SetActive(owned == 0);
        _noneOwned.SetActive(owned == 0);
        _noneLocked.SetActive(Trophies.All.AllTrophiesUnlocked);
        foreach (var (key, group) in _groups)
        {
            group.Cards.SetActive(Trophies.All.Any(trophy => (trophy.Rarity, trophy.IsOwned) == key));
        }
    }

    private void UpdateResearch()
    {
        var (isComplete, price) = (Trophies.All.AllTrophiesUnlocked, Trophies.TrophyPriceModel);
        _newTrophy.Text =
            isComplete ? LocalizationService.AllTrophiesUnlocked() : LocalizationService.NewTrophyDescription(Trophies.Factory);
        _research.Interactable = !isComplete && price.CanAfford.Value;
        _research.Text = isComplete ? LocalizationService.UnavailableButton() : LocalizationService.UnlockButton();
        _research.Price = isComplete ? "" : CostDisplay.Render(price.Price.Value, Trophies.Factory);
        _research.PriceColor = AbstractPurchaseView.PriceColorFor(price.CanAfford.Value);
    }
}
