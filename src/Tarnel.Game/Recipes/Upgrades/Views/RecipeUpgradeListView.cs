using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Recipes.Views;

namespace Tarnel.Game.Recipes.Upgrades.Views;

/// <summary>The panel in which recipes are researched.</summary>
public sealed class RecipeUpgradeListView : AbstractView
{
    private CurrentResearchStatusView _status = null!;
    private ScrollArea _list = null!;

    public CurrentResearchStatusView Status => _status;

    public ScrollArea List => _list;

    public Node RecipeUpgradesParent => _list.Content;

    public FocusRecipeModel Focus { get; set; } = null!;

    public VisibleModel VisibleModel { get; set; } = null!;

    public RecipeUpgradeConfig Config { get; set; } = null!;

    public static RecipeUpgradeListView Template() => Ui.Panel<RecipeUpgradeListView>(view =>
    [
        Ui.Title(LocalizationService.ProductionUpgrades),
        Ui.Close(out _),
        Ui.Body(LocalizationService.ProductionPanelDescription),
        Ui.Nest(out view._status, CurrentResearchStatusView.Template()),
        Ui.List(out view._list, Ui.Column().Spaced(16)),
    ]);

    protected override void Setup() => VisibleModel.Visible.IfTrue().DelayFrames(1).Subscribe(_ => FocusOnCurrentRecipe()).AddTo(Disposer);

    /// <summary>
    /// Brings the recipe that was asked for to the top. Opened from the bar, with no recipe asked for, or for one whose row is hidden,
    /// as every row but the first recipe's is in the first factory until its research is learnt, the list opens at its beginning:
    /// a long list opened at its end reads as one that the player left scrolled away.
    /// </summary>
    private void FocusOnCurrentRecipe()
    {
        var rows = RecipeUpgradesParent.GetComponentsInChildren<RecipeUpgradeView>().Where(row => row.Node.IsActive);
        if (rows.FirstOrDefault(row => row.Output == Focus.FocusedResource.Value) is { } target)
        {
            _list.BringToTop(target.Node, Config.AutoFocusOffset);
        }
        else
        {
            _list.Offset = 0;
        }
    }
}
