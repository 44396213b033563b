using Tarnel.Game.Economy.OfflineEarnings;
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Guidance.Tutorials.Init;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Ownership;
using Tarnel.Game.Production.Slots;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Shop.Availability;
using Tarnel.Game.Shop.Availability.Init;
using Tarnel.Game.Shop.Bundles;
using Tarnel.Game.Shop.Bundles.Init;
using Tarnel.Game.Shop.Offers;
using Tarnel.Game.Shop.Offers.Init;
using Tarnel.Game.Skills;

namespace Tarnel.Game.Shop.StarterPackages.Init;

/// <summary>Makes a factory's starter package. The event factories share one purchase between their packages.</summary>
public sealed class IapStarterPackageFactory(
    SceneContext scene,
    IapConfig config,
    PanelSystemModel panelSystem,
    ISceneManagementService scenes,
    BundleProcessorFactory processors,
    IapPackageAvailabilityFactory availability,
    IapOfferBundleFactory offers,
    TutorialFactory tutorials) : AbstractFactory(scene)
{
    /// <summary>On sale once the player has bought a skill point; in an event factory never.</summary>
    public StarterPackage CreateRegularStarterPackage(PayloadSavegame payload, Factory factory) =>
        Create(payload, factory, (popup, ownership) =>
            availability.CreateStarterAvailability(popup, ownership, UnlockTutorial(factory), factory));

    public StarterPackage CreateEventStarterPackage(PayloadSavegame payload, Factory factory, SlotsModel slots, SkillSet skills) =>
        Create(payload, factory, (popup, ownership) => availability.CreateEventStarterAvailability(
            popup,
            ownership,
            slots,
            config.EventIapPackageRequiredWorkstation,
            SkillsUtil.GetFactorySkillIdsFor(factory).Select(id => skills[id].LevelModel)));

    public void CreatePopUpController(
        StarterPackage package, FactorySavegame savegame, IdleCashCollectedModel idleCashCollected, PanelController notice) =>
        Own(new StarterPackagePopUpController(package, savegame, panelSystem, scenes, EventBus))
            .Setup(UnlockTutorial(savegame.Factory.Value), idleCashCollected, notice);

    private TutorialModel UnlockTutorial(Factory factory) =>
        tutorials.CreateTutorialModel(tutorials.AllTutorialsSavegame.BuySkillpointTutorialSavegame, factory);

    /// <summary>
    /// Registers the starter package of every factory, so that a purchase that the store reports late is granted to the
    /// factory it was made for. A factory the player has not reached yet has no record to remember it by.
    /// </summary>
    public Dictionary<Factory, OwnershipModel> CreateAllFactoryStarterPackages(PayloadSavegame payload)
    {
        var ownerships = new Dictionary<Factory, OwnershipModel>();
        foreach (var factory in Enum.GetValues<Factory>().Where(factory => factory != Factory.FactorySeven))
        {
            var bought = factory.IsEventFactory()
                ? payload.EventStarterPackageOwnershipSavegame
                : payload.FindFactorySavegame(factory)?.StarterPackageOwnershipSavegame;
            if (bought is not null)
            {
                ownerships[factory] = processors.CreateOneTimeBundle(IapUtil.GetStarterPackageBundleId(factory), bought);
            }
        }

        return ownerships;
    }

    private StarterPackage Create(
        PayloadSavegame payload, Factory factory, Func<PanelController, OwnershipModel, IapPackageAvailabilityModel> rule)
    {
        var bundle = IapUtil.GetStarterPackageBundleId(factory);
        var ownership = CreateAllFactoryStarterPackages(payload)[factory];
        var popup = offers.CreateOfferPopup(new Offer(bundle));
        return new StarterPackage(bundle, rule(popup, ownership), popup, ownership);
    }
}
