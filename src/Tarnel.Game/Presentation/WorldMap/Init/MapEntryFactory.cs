using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Presentation.Hud;
using Tarnel.Game.Presentation.Hud.Init;
using Tarnel.Game.Presentation.Scrolling;
using Tarnel.Game.Presentation.WorldMap.Views;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Ownership;
using Tarnel.Game.Savegame.Records;

namespace Tarnel.Game.Presentation.WorldMap.Init;

/// <summary>Makes the ways from a factory to the map.</summary>
public sealed class MapEntryFactory(SceneContext scene, HudFactory hud, ISceneManagementService scenes, ScrollableModel scrolling)
    : AbstractFactory(scene)
{
    public MapButtonView SetupMapButtonView(Node parent, PurchasableFactoriesModel purchasable, SceneManagementFacade facade) =>
        SetupView(MapButtonView.Template, view =>
        {
            view.SetParent(parent);
            (view.EventBus, view.PurchasableFactories, view.Scenes, view.Scrollable) = (EventBus, purchasable, facade, scrolling);
        });

    public OpenMapButtonController CreateOpenMapButtonController(BaseSavegame savegame, Factory target) =>
        Own(new OpenMapButtonController(savegame, scenes, target));

    /// <summary>Its way to the map answers a tap at once, as the event's bubble does, whether or not the camera still moves.</summary>
    public void CreateCanAffordBubble(BaseSavegame savegame, ChangeFactoryModel model, OwnershipModel ownership) => hud.CreateBubble(
        BubbleType.NewFactoryUnlockable,
        model.CanBuy.CombineLatest(ownership.IsPurchased, (canBuy, isOwned) => canBuy && !isOwned),
        CreateOpenMapButtonController(savegame, model.ForFactory).OpenMap,
        waitsForCamera: false);
}
