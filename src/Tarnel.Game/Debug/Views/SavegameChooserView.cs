/*
 * Lets the developer decide which savegame a debug run starts from. Template lays out the buttons,
 * the paste field and a hidden section with paged predefined files, and Setup connects them to the
 * SavegameChooser. The view writes no file itself: each choice goes to the chooser, whose
 * completed decision closes the screen. Previous and Next check the bounds, and ShowPage rebuilds
 * the list for the page they settle on.
 */
using Tarnel.Game.Debug.Saves;

namespace Tarnel.Game.Debug.Views;

/// <summary>The first screen of a debug run: keep the savegame, reset it, pick a predefined one or paste one.</summary>
public sealed class SavegameChooserView : AbstractView
{
    private const int ItemsPerPage = 5;

    private SkinButton _loadLocal = null!;
    private SkinButton _resetLocal = null!;
    private SkinButton _loadPredefined = null!;
    private TextField _rawInput = null!;
    private Column _selection = null!;
    private Column _list = null!;
    private SkinButton _previous = null!;
    private SkinButton _next = null!;
    private Label _page = null!;
    private SkinButton _low = null!;
    private SkinButton _medium = null!;
    private SkinButton _high = null!;
    /// <summary>
    /// Counts from zero, while the label shows one more. Only ShowPage sets it, which keeps the
    /// index, the label and the list in step.
    /// </summary>
    private int _pageIndex;

    /// <summary>
    /// Must be set before Setup, which subscribes to it at once.
    /// </summary>
    public SavegameChooser Chooser { get; set; } = null!;

    public PredefinedSavegames Savegames { get; set; } = null!;

    public static SavegameChooserView Template() => Ui.Screen<SavegameChooserView>(Layers.Debug, view =>
    [
        DebugUi.Fader(),
        DebugUi.Sheet(
            DebugUi.Header("Choose a savegame"),
            DebugUi.Page(
                Ui.Row(
                    Ui.Button(out view._loadLocal, Skin.Confirm, () => "Load local"),
                    Ui.Button(out view._resetLocal, Skin.Danger, () => "Reset local")).Even(),
                Ui.Button(out view._loadPredefined, Skin.Open, () => "Load predefined"),
                Ui.Column(
                    Ui.Column().As(out view._list),
                    Ui.Row(
                        Ui.IconButton(out view._previous, Skin.Chosen, "icons/arrow-left"),
                        Ui.Value(out view._page).Wide(120),
                        Ui.IconButton(out view._next, Skin.Chosen, "icons/arrow-right")),
                    Ui.Caption(() => "For presentations"),
                    Ui.Row(
                        Ui.Button(out view._low, Skin.Plain, () => "Low"),
                        Ui.Button(out view._medium, Skin.Plain, () => "Medium"),
                        Ui.Button(out view._high, Skin.Plain, () => "High")).Even()).As(out view._selection).Hidden(),
                Ui.Field(out view._rawInput)
                    .Set(field => (field.MaxLength, field.Placeholder.Text) = (int.MaxValue, "Paste a savegame and press Enter")),
                Ui.Caption(() => "Anything but Load local replaces the savegame on this machine.\nF1 opens the debug options.")))
                .Anchored(Anchors.Top, 0, -200),
    ]);

    protected override void Setup()
    {
        // Closes the screen whichever way the decision was made. The stream also fires for late
        // subscribers, so a decision made before Setup closes it too.
        Chooser.OnSavegameLoadDecisionCompleted().Subscribe(_ => Node.Hidden().Destroy()).AddTo(Disposer);
        // Text that doesn't end in a closing brace, or has no opening one, is ignored and leaves
        // the screen open for another try.
        _rawInput.EditsEnded.Subscribe(Chooser.LoadSavegameSafe).AddTo(Disposer);
        OnClick(_loadLocal, Chooser.KeepLocalSavegame);
        OnClick(_resetLocal, Chooser.DeleteLocalSavegame);
        // Only reveals the section and decides nothing; a second tap leaves it open.
        OnClick(_loadPredefined, () => _selection.SetActive(true));
        OnClick(_low, () => Chooser.LoadSavegame(Savegames.PresentationSavegameLow));
        OnClick(_medium, () => Chooser.LoadSavegame(Savegames.PresentationSavegameMedium));
        OnClick(_high, () => Chooser.LoadSavegame(Savegames.PresentationSavegameHigh));
        OnClick(_previous, Previous);
        OnClick(_next, Next);
        // Fills the list while its section is still hidden, so it is ready when Load predefined
        // reveals it.
        ShowPage(0);
    }

    private void OnClick(Button button, Action act) => button.Clicks.Subscribe(_ => act()).AddTo(Disposer);

    // Both arrows stay in use at the ends of the list, where a tap leaves the page as it is.
    private void Next()
    {
        // Moves on only if the next page would hold at least one file. With 12 files, page index 1
        // may advance because 10 is below 12, but index 2 may not; with exactly 10 files, index 1
        // is the last, so no empty page appears.
        if ((_pageIndex + 1) * ItemsPerPage < Savegames.PredefinedSavegamesList.Count)
        {
            ShowPage(_pageIndex + 1);
        }
    }

    private void Previous()
    {
        if (_pageIndex > 0)
        {
            ShowPage(_pageIndex - 1);
        }
    }

    private void ShowPage(int index)
    {
        _pageIndex = index;
        _page.Text = $"{index + 1}";
        _list.DestroyChildren();
        // The list is read from the folder at each access, so turning a page picks up added or
        // removed files. Index 2 of 12 files skips 10 and shows the remaining 2; a missing folder
        // gives an empty page.
        _list.Holding(Savegames.PredefinedSavegamesList.Skip(index * ItemsPerPage).Take(ItemsPerPage).Select(Choice));
    }

    /// <summary>
    /// For 84_mid-game.json the button reads mid-game and carries the caption v84. A name without
    /// an underscore becomes the whole description, with an empty caption.
    /// </summary>
    private SkinButton Choice(PredefinedSavegame savegame)
    {
        var version = new Label(TextStyles.Caption, savegame.VersionLabel);
        var button = new SkinButton(Skin.Plain, version) { Name = savegame.Description, Text = savegame.Description };
        OnClick(button, () => Chooser.LoadSavegame(savegame));
        return button;
    }
}
