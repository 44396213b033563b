using Tarnel.Game.Production.Resources;
using Tarnel.Game.Savegame.Records.Production;

namespace Tarnel.Game.Production.Storages;

/// <summary>How much there is of one resource.</summary>
public sealed class ResourceAmount : AbstractModel
{
    /// <summary>An amount that is not saved.</summary>
    public ResourceAmount(Resource resource, double amount = 0)
    {
        Resource = resource;
        Amount = new ReactiveProperty<double>(amount).AddTo(Disposer);
    }

    /// <summary>An amount that is written through to the savegame.</summary>
    public ResourceAmount(Resource resource, StorageSavegame savegame)
        : this(resource, savegame.GetAmount(resource)) =>
        Amount.Subscribe(amount => savegame.SetAmount(resource, amount)).AddTo(Disposer);

    public Resource Resource { get; }

    public ReactiveProperty<double> Amount { get; }
}
