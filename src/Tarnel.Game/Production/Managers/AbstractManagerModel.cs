/*
 * Combines a saved purchase flag with the kind of factory to tell whether a manager is at work,
 * and compares a fixed cost with the cash it is given. Hiring writes to the savegame, and
 * ManagerActive follows from there.
 */
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Production.Managers;

/// <summary>Whether one part of a factory runs by itself, and what hiring its manager costs.</summary>
public abstract class AbstractManagerModel : AbstractModel
{
    private readonly OwnershipSavegame _savegame;
    private readonly ReactiveProperty<bool> _canBuyManager;

    protected AbstractManagerModel(OwnershipSavegame savegame, Factory factory, double cost)
    {
        _savegame = savegame;
        _canBuyManager = new ReactiveProperty<bool>(false).AddTo(Disposer);
        Cost = cost;

        // In a factory that is neither the general one nor an event factory, ManagerActive stays
        // true whatever the savegame holds.
        var comesWithManagers = factory != Factory.GeneralFactory && !factory.IsEventFactory();
        ManagerActive = savegame.IsPurchased.Select(hired => hired || comesWithManagers).ToReadOnlyReactiveProperty().AddTo(Disposer);
    }

    public IReadOnlyReactiveProperty<bool> ManagerActive { get; }

    public IReadOnlyReactiveProperty<bool> CanBuyManager => _canBuyManager;

    public double Cost { get; }

    public void SetManagerPurchased(bool isPurchased) => _savegame.IsPurchased.Value = isPurchased;

    public void UpdateCanBuyManager(double cash) => _canBuyManager.Value = cash >= Cost;
}
