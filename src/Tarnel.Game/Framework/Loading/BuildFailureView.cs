using Tarnel.Game.Framework.Services;
using Tarnel.Game.Savegame.Migration;

namespace Tarnel.Game.Framework.Loading;

/// <summary>Takes the place of the loading screen when a factory can't be built: says why, and where the savegame is.</summary>
public sealed class BuildFailureView : AbstractView
{
    private const int LongestReason = 160;

    private Label _folder = null!;
    private Label _reason = null!;
    private SkinButton _close = null!;

    public string Reason { get; set; } = "";

    public ApplicationService Application { get; set; } = null!;

    public static BuildFailureView Template() => Ui.Screen<BuildFailureView>(Layers.Failure, view =>
    [
        new Image("ui/loading").Fill().Blocking(),
        new PanelFrame(
        [
            Ui.Title(LocalizationService.BuildFailedTitle),
            Ui.Body(LocalizationService.BuildFailedExplanation),
            Ui.Card(Ui.Caption(out view._folder).WithoutTags()),
            Ui.Caption(out view._reason).WithoutTags(),
            Ui.Button(out view._close, Skin.Plain, LocalizationService.Close).Main().Centered(),
        ]).At(0, 220),
    ]);

    protected override void Setup()
    {
        _folder.Text = Stage.Current.DataFolder;
        _reason.Text = Reason.Length > LongestReason ? Reason[..LongestReason] + "..." : Reason;
        _close.Clicks.Subscribe(_ => Application.Quit()).AddTo(Disposer);
    }
}
