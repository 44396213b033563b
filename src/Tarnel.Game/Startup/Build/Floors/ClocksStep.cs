/*
 * Creates the clocks and points each one's shop button at the permanent boosts. Shop,
 * SalesModifiers and WarehouseView must be set before it runs, and FeatureUnlocksStep later ties
 * the clocks to the super cash unlock.
 */
using Tarnel.Game.Framework.Clocks.Init;
using Tarnel.Game.Shop;
using Tarnel.Game.Shop.Panels.Init;

namespace Tarnel.Game.Startup.Build.Floors;

/// <summary>Makes the two wall clocks.</summary>
public sealed class ClocksStep(
    ShopFactory shop,
    ClockFactory clocks) : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
        context.Clocks = clocks.CreateClocks(context.Factory, context.SalesModifiers, context.WarehouseView.Node);
        foreach (var clock in context.Clocks)
        {
            shop.SetupOpenShopButton(clock.ShopButton, context.Shop, IapShopSection.PermanentBoosts);
        }
    }
}
