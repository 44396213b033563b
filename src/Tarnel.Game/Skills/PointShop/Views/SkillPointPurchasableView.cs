namespace Tarnel.Game.Skills.PointShop.Views;

/// <summary>A mark on a button's corner while some factory's cash would pay for a skill point.</summary>
public sealed class SkillPointPurchasableView : AbstractView
{
    public IEnumerable<CashSkillPointOffer> Offers { get; set; } = [];

    public static Node Marker() => Ui.Piece<SkillPointPurchasableView>(_ => Ui.Badge(out var _).With(Motion.Pulse())).Node;

    protected override void Setup() =>
        Offers.Select(offer => offer.IsAvailable).CombineLatest(offers => offers.Contains(true)).Subscribe(SetActive).AddTo(Disposer);
}
