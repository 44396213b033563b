using Tarnel.Engine.Graphics;
using Tarnel.Engine.SceneGraph;
using Tarnel.Engine.Text;
using Tarnel.Engine.Widgets;
using Tarnel.Game.Production.Factories.Events;
using Tarnel.Game.Startup.Events;

namespace Tarnel.Game.Framework.Loading;

/// <summary>Covers the game while a factory is built, and shows how far the build has come.</summary>
public sealed class LoadingScreen : AbstractView
{
    private const float BarWidth = 760;
    private const float BarHeight = 32;
    private const double InitialPercentage = 0.01;

    private Node _progress = null!;
    private Box _fill = null!;
    private Label _percentage = null!;
    private Label _id = null!;

    public IEventBus EventBus { get; set; } = null!;

    /// <summary>The line that players quote to support.</summary>
    public string Identification { get; set; } = "";

    public static LoadingScreen Template()
    {
        var view = new LoadingScreen();
        var onColour = new TextStyle(44, Color.Hex(0xFFFAEC), Color.Hex(0x35203A));
        return new Node(
                new Image("ui/loading").Fill(),
                new Node(
                    new Label(onColour).As(out view._percentage).Wide(1000).FromTopLeft(540, 1630),
                    new Node(new Box(Color.Hex(0x5DBE3A), Flat.Pill).As(out view._fill).High(BarHeight).Anchored(Anchors.Left, 12))
                        .Sized(BarWidth + 24, BarHeight + 24).FromTopLeft(540, 1700),
                    new Label(onColour with { Size = 26 }).As(out view._id).Wide(1000).FromTopLeft(540, 1860)).As(out view._progress).Fill())
            .Fill().Blocking().On(Layer.Screen(100)).Named(nameof(LoadingScreen)).Attach(view);
    }

    protected override void Setup()
    {
        _id.Text = Identification;
        Show(new GameLoadingProgressEvent(InitialPercentage, "Decompressing Textures"));
        EventBus.Receive<GameLoadingProgressEvent>().Subscribe(Show).AddTo(Disposer);
        EventBus.Receive<OnFactoryInitializedEvent>().Subscribe(_ => SetActive(false)).AddTo(Disposer);
    }

    private void Show(GameLoadingProgressEvent progress)
    {
        var suffix = Stage.Current.IsDebug ? $" - {progress.Description}" : "";
        _percentage.Text = $"{(int)(progress.Percentage * 100)}%{suffix}";
        _fill.Width = float.Lerp(BarHeight, BarWidth, (float)progress.Percentage);
    }
}
