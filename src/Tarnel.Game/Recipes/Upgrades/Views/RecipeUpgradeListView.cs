using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Recipes.Views;

namespace Tarnel.Game.Recipes.Upgrades.Views;

/// <summary>The panel in which recipes are researched.</summary>
public sealed class RecipeUpgradeListView : AbstractView
{
    private CurrentResearchStatusView _status = null!;
    private ScrollArea _list = null!;
    private ScrollAnchor _anchor = null!;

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

    /// <summary>
    /// Scrolls to the recipe asked for as the panel opens. While it is open, the row last tapped stays put when a research starts or
    /// ends, though the running research's card comes and goes above the list, and a label over every row with it.
    /// </summary>
    protected override void Setup()
    {
        _anchor = new ScrollAnchor(_list);
        VisibleModel.Visible.IfTrue().DelayFrames(1).Subscribe(_ => FocusOnCurrentRecipe()).AddTo(Disposer);
        VisibleModel.Visible
            .Select(shown => shown ? Timers.EveryFinalUpdate() : Observable.Empty<Unit>())
            .Switch()
            .Subscribe(_ => _anchor.Keep())
            .AddTo(Disposer);
    }

    /// <summary>
    /// Brings the recipe that was asked for to the top, or else the last row shown. A recipe whose row is hidden, as every row but the
    /// first recipe's is in the first factory until its research is learnt, has no place in the list: scrolling to where it would
    /// stand would leave the list at a spot that shows nothing in particular, so the last row shown is the target then too.
    /// </summary>
    private void FocusOnCurrentRecipe()
    {
        var rows = RecipeUpgradesParent.GetComponentsInChildren<RecipeUpgradeView>().Where(row => row.Node.IsActive).ToList();
        if ((rows.Find(row => row.Output == Focus.FocusedResource.Value) ?? rows.LastOrDefault()) is { } target)
        {
            _list.BringToTop(target.Node, Config.AutoFocusOffset);
            _anchor.Reset();
        }
    }
}
