/*
 * Shows the debug options as a grid of category tabs above a scrolling list of entries. Template
 * builds the nodes and fills the view's fields; Setup then makes one tab per category and wires up
 * the ways to open and close the panel. Choosing a tab calls Show, which replaces the rows below
 * with those that DebugEntryRows builds.
 */
using Tarnel.Engine.Input;
using Tarnel.Game.Debug.Entries;
using Tarnel.Game.Debug.Options;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Services;

namespace Tarnel.Game.Debug.Views;

/// <summary>The options panel: every category at the top, and the entries of the chosen one below. F1 opens and closes it.</summary>
public sealed class DebugPanelView : AbstractView
{
    private SkinButton _close = null!;
    private Grid _categories = null!;
    private ScrollArea _list = null!;
    private Column _entries = null!;

    /// <summary>
    /// Setup reads this and BackButton, so both must be set before it runs.
    /// </summary>
    public DebugOptions Options { get; set; } = null!;

    public BackButtonService BackButton { get; set; } = null!;

    // The top bar stays in view, so that a cheat's effect on the counters can be seen.
    public static DebugPanelView Template() => Ui.Screen<DebugPanelView>(Layers.Debug, view =>
    [
        DebugUi.Fader(),
        DebugUi.Sheet(
                DebugUi.Header("Debug options", Ui.IconButton(out view._close, Skin.Plain, "icons/close", 88)),
                Ui.Grid(4).Spaced(6).Justified(Alignment.Start).As(out view._categories),
                DebugUi.Page(Ui.List(out view._list, Ui.Column().As(out view._entries))).Grow())
            .High(1768).Anchored(Anchors.Bottom, 0, 12),
    ]);

    protected override void Setup()
    {
        var tabs = new ToggleGroup();
        _categories.Holding(Options.Categories.Select(category => Tab(category, tabs)));
        ((Toggle)_categories.Children[0]).IsOn = true;
        SetActive(false);

        Timers.EveryUpdate().Where(_ => Stage.Current.Input.WasPressed(Key.F1)).Subscribe(_ => SetActive(!Node.IsActive)).AddTo(Disposer);
        _close.Clicks.Subscribe(_ => SetActive(false)).AddTo(Disposer);
        // Takes the back button only while the panel is open; otherwise the press stays unhandled
        // for others.
        BackButton.OnBackButtonPressed.Where(_ => Node.IsActive).Subscribe(_ =>
        {
            BackButton.MarkHandled();
            SetActive(false);
        }).AddTo(Disposer);
    }

    private SkinToggle Tab(IGrouping<string, DebugEntry> category, ToggleGroup group)
    {
        var tab = new SkinToggle { Name = category.Key, Group = group, FontSize = 24 }.AtLeast(0).High(84);
        tab.Label.Wrapping().AtMost(float.PositiveInfinity, 58).Text = category.Key;
        // Ignores a tab's change to off, so moving between tabs builds only the new list.
        tab.Changes.IfTrue().Subscribe(_ => Show(category)).AddTo(Disposer);
        return tab;
    }

    private void Show(IEnumerable<DebugEntry> entries)
    {
        // Destroying the old rows also ends the subscriptions that follow their entries, which are
        // tied to each control's lifetime.
        _entries.DestroyChildren();
        _entries.Holding(DebugEntryRows.Of(entries));
        _list.Offset = 0;
    }
}
