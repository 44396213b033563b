/*
 * Shows the recipe list and, when the panel becomes visible, scrolls it to the category header
 * that matches the focused resource. Headers is keyed by category, so the focus must hold a
 * category here, not a recipe's output.
 */
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Production.Resources;

namespace Tarnel.Game.Recipes.Views;

/// <summary>The panel in which recipes are bought and given to a workstation.</summary>
public sealed class ChooseRecipeView : AbstractView
{
    private ScrollArea _list = null!;

    public ScrollArea List => _list;

    /// <summary>The header of each category.</summary>
    public IReadOnlyDictionary<Resource, Node> Headers { get; set; } = null!;

    public FocusRecipeModel Focus { get; set; } = null!;

    public VisibleModel VisibleModel { get; set; } = null!;

    public RecipeConfig Config { get; set; } = null!;

    public static ChooseRecipeView Template() => Ui.Panel<ChooseRecipeView>(view =>
    [
        Ui.Title(LocalizationService.ChooseProduction),
        Ui.Close(out _),
        Ui.List(out view._list, Ui.Column().Spaced(16)),
    ]);

    protected override void Setup() => VisibleModel.Visible.IfTrue().DelayFrames(2).Subscribe(_ =>
    {
        // The focus is read after the delay, so a value set just as the panel opens still counts.
        // Without a matching header the list keeps its offset.
        if (Headers.TryGetValue(Focus.FocusedResource.Value, out var header))
        {
            _list.BringToTop(header, Config.RecipeChooserYOffset);
        }
    }).AddTo(Disposer);
}
