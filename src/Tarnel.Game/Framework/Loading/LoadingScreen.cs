using Tarnel.Engine.Text;
using Tarnel.Game.Production.Factories.Events;
using Tarnel.Game.Startup.Events;

namespace Tarnel.Game.Framework.Loading;

/// <summary>Covers the game while a factory is built, and shows how far the build has come.</summary>
public sealed class LoadingScreen : AbstractView
{
    public const float BarMiddle = 1700;
    public const float IdentificationMiddle = 1860;
    public const float IdentificationSize = 26;
    private const double InitialPercentage = 0.01;

    /// <summary>The identification line, in the paper colour half faded on the dark ground under the bar.</summary>
    public static readonly TextStyle Footnote = TextStyles.Pale(IdentificationSize) with { Color = Palette.Paper.WithAlpha(0.55f) };

    private ProgressBar _bar = null!;
    private Label _id = null!;

    public IEventBus EventBus { get; set; } = null!;

    /// <summary>The line that players quote to support.</summary>
    public string Identification { get; set; } = "";

    /// <summary>The boot's screen shows a first percent before any step has begun; a factory's screen starts empty.</summary>
    public bool IsBootScreen { get; set; }

    public static LoadingScreen Template()
    {
        var screen = Ui.Screen<LoadingScreen>(Layers.Loading, view =>
        [
            Splash.Picture(),
            Ui.Bar(out view._bar).Sized(800, 64).FromTopLeft(540, BarMiddle),
            // A quiet line at the foot, for the player to quote to support, not a caption.
            Ui.Text(out view._id, Footnote).WithoutTags().Wide(1000).FromTopLeft(540, IdentificationMiddle),
        ]);
        screen.Node.Attach(new LoadingCover());
        return screen;
    }

    protected override void Setup()
    {
        _id.Text = Identification;
        (_bar.Label.Text, _bar.Value) = ("", 0);
        if (IsBootScreen)
        {
            Show(new GameLoadingProgressEvent(InitialPercentage, "Decompressing Textures"));
        }

        EventBus.Receive<GameLoadingProgressEvent>().Subscribe(Show).AddTo(Disposer);
        EventBus.Receive<OnFactoryInitializedEvent>().Subscribe(_ => SetActive(false)).AddTo(Disposer);
    }

    private void Show(GameLoadingProgressEvent progress)
    {
        var suffix = Stage.Current.IsDebug ? $" - {progress.Description}" : "";
        _bar.Label.Text = $"{(int)(progress.Percentage * 100)}%{suffix}";
        _bar.Value = (float)progress.Percentage;
    }
}
