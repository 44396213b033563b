using Tarnel.Game.Production.Ownership;
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Shop.Bundles.Init;

/// <summary>Makes bundle processors and registers them, each in place of the one that an earlier build made.</summary>
public sealed class BundleProcessorFactory(SceneContext scene, BundleImporter bundles, BundleProvider provider) : AbstractFactory(scene)
{
    public BundleProcessor CreateBundleProcessor(BundleId id) =>
        Register(new BundleProcessor(bundles.GetBundleModel(id), provider, EventBus));

    public OwnershipBundleProcessor CreateOwnershipBundleProcessor(BundleId id, OwnershipModel ownership) =>
        Register(new OwnershipBundleProcessor(bundles.GetBundleModel(id), ownership, provider, EventBus));

    public TrophyBundleProcessor CreateTrophyBundleProcessor(BundleId id, OwnershipModel ownership) =>
        Register(new TrophyBundleProcessor(bundles.GetBundleModel(id), ownership, provider, EventBus));

    /// <summary>Registers a bundle that is sold once, and gives the model of the flag that remembers it.</summary>
    public OwnershipModel CreateOneTimeBundle(BundleId id, OwnershipSavegame savegame)
    {
        var ownership = Own(new OwnershipModel(savegame));
        if (id.IsTrophyOffer())
        {
            CreateTrophyBundleProcessor(id, ownership);
        }
        else
        {
            CreateOwnershipBundleProcessor(id, ownership);
        }

        return ownership;
    }

    private T Register<T>(T processor)
        where T : BundleProcessor
    {
        provider.AddBundleProcessor(processor.BundleModel.Id, processor);
        return processor;
    }
}
