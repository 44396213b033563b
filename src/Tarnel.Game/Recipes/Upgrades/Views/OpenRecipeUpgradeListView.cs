using Tarnel.Game.Production.Resources;

namespace Tarnel.Game.Recipes.Upgrades.Views;

/// <summary>Makes a button that opens the research list point it at one recipe.</summary>
public sealed class OpenRecipeUpgradeListView : AbstractView
{
    public Resource Recipe { get; set; }

    public FocusRecipeController Focus { get; set; } = null!;

    protected override void Setup() => GetComponent<Button>().Clicks.Subscribe(_ => Focus.FocusResource(Recipe)).AddTo(Disposer);
}
