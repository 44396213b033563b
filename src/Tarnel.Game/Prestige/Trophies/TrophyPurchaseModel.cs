namespace Tarnel.Game.Prestige.Trophies;

/// <summary>The trophy that a panel is about: the one drawn, bought or chosen. It announces the same trophy again.</summary>
public sealed class TrophyPurchaseModel : AbstractModel
{
    private readonly ReactiveProperty<TrophyEntry?> _trophyForSale = new();

    public IReadOnlyReactiveProperty<TrophyEntry?> TrophyForSale => _trophyForSale;

    public void UpdateTrophy(TrophyEntry trophy) => _trophyForSale.SetValueAndForceNotify(trophy);
}
