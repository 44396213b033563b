using Tarnel.Game.Presentation.Panels.Init;

namespace Tarnel.Game.Startup.Build.Offers;

/// <summary>Makes the shop's currency views, its skill points and its panel for missing super cash.</summary>
public sealed class ShopCurrenciesStep(
    PanelFactory panels) : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
        context.NeedMoreSuperCash = panels.CreateReturnablePanel();
    }
}
