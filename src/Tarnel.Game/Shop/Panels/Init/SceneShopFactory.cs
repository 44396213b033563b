using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Framework.SceneManagement.Transfer;
using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Audio.Events;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Shop.Offers.Init;
using Tarnel.Game.Shop.Offers.Views;
using Tarnel.Game.Shop.Purchases.Init;
using Tarnel.Game.Shop.StarterPackages.Init;

namespace Tarnel.Game.Shop.Panels.Init;

/// <summary>What the scenes on top of the factory need of the shop. The game scene beneath still grants all that they sell.</summary>
public sealed class SceneShopFactory(
    SceneContext scene,
    ISceneTransferService sceneTransfer,
    IapFactory purchases,
    IapOfferBundleFactory offers,
    IapStarterPackageFactory starterPackages) : AbstractFactory(scene)
{
    /// <summary>Every scene that has a store button needs this once.</summary>
    public void SetupPurchaseOverlay() => purchases.SetupPurchaseOverlay();

    /// <summary>The button leads back to the factory and opens the shop there.</summary>
    public void SetupOpenShopButton(Button button, SceneManagementFacade facade, IapShopSection section) => Own(button.Clicks.Subscribe(_ =>
    {
        EventBus.Publish(new PlayAudioEvent(AudioName.PanelOpen));
        sceneTransfer.Get<OpenShopSceneTransferBundle>().SetToOpen(section);
        facade.ToGame();
    }));

    /// <summary>Makes the starter package's pop-up, and returns its bubble for the caller to place.</summary>
    public OfferBubbleView CreateStarterPackagePopUpAndBubble(PayloadSavegame payload, Factory factory)
    {
        var package = starterPackages.CreateRegularStarterPackage(payload, factory);
        return offers.CreateBubble(() => package.Bundle, package.Availability, package.Popup.Open);
    }
}
