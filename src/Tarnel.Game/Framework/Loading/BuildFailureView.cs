using Tarnel.Game.Framework.Services;
using Tarnel.Game.Savegame.Migration;

namespace Tarnel.Game.Framework.Loading;

/// <summary>Takes the place of the loading screen when a factory can't be built: says why, and where the savegame is.</summary>
public sealed class BuildFailureView : AbstractView
{
    private const int LongestReason = 160;

    private Label _folder = null!;
    private Label _reason = null!;
    private Label _id = null!;
    private SkinButton _close = null!;

    public string Reason { get; set; } = "";

    public ApplicationService Application { get; set; } = null!;

    /// <summary>The line that players quote to support, as the loading screen shows it.</summary>
    public string Identification { get; set; } = "";

    // Laid out as the loading screen that it replaces: the close button takes the place of the bar, over the same line.
    public static BuildFailureView Template() => Ui.Screen<BuildFailureView>(Layers.Failure, view =>
    [
        Splash.Scenery(),
        new PanelFrame(
        [
            Ui.Title(LocalizationService.BuildFailedTitle),
            Ui.Body(LocalizationService.BuildFailedExplanation),
            Ui.Card(Ui.Caption(out view._folder).WithoutTags()),
            Ui.Caption(out view._reason).WithoutTags(),
        ]).At(0, 220).With(Motion.PopIn()),
        Ui.Button(out view._close, Skin.Plain, LocalizationService.Close).Main().FromTopLeft(540, LoadingScreen.BarMiddle),
        Ui.Outlined(out view._id, LoadingScreen.IdentificationSize).WithoutTags().Wide(1000)
            .FromTopLeft(540, LoadingScreen.IdentificationMiddle),
    ]);

    protected override void Setup()
    {
        _id.Text = Identification;
        _folder.Text = Stage.Current.DataFolder;
        _reason.Text = Reason.Length > LongestReason ? Reason[..LongestReason] + "..." : Reason;
        _close.Clicks.Subscribe(_ => Application.Quit()).AddTo(Disposer);
    }
}
