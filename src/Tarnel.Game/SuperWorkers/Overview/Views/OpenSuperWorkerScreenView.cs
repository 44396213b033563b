using Tarnel.Game.Presentation.WorldMap.Views;

namespace Tarnel.Game.SuperWorkers.Overview.Views;

/// <summary>
/// A way from the map to the super workers: a button of the bottom bar, or their building. It is marked while one can rise.
/// </summary>
public sealed class OpenSuperWorkerScreenView : AbstractView
{
    private Button _open = null!;
    private Pill _shine = null!;

    public SuperWorkerBundleController Workers { get; set; } = null!;

    public Button Button => _open;

    public static OpenSuperWorkerScreenView Template() => Ui.Piece<OpenSuperWorkerScreenView>(view => Ui.Overlay(
        Ui.HudButton(out _, "icons/super-worker", LocalizationService.SuperWorkers, Ui.WideHudButton)
            .Holding(Shine(view)).As<Button>(out view._open)));

    public static OpenSuperWorkerScreenView BuildingTemplate() => Ui.Piece<OpenSuperWorkerScreenView>(view => new Node(
            Ui.TapArea(out view._open, new Image("map/super-worker-building")).Named("Building"),
            Ui.Ribbon(Palette.Teal, Ui.Heading(LocalizationService.SuperWorkers)).AtLeast(240).AtMost(380).Pinned(Anchors.Bottom, 0, 20)
                .With(new StaysReadableOnMap())
                .Holding(Shine(view)))
        .Sized(400));

    protected override void Setup() => Workers.IsUpgradeAvailable.Subscribe(_shine.SetActive).AddTo(Disposer);

    private static Pill Shine(OpenSuperWorkerScreenView view) => Ui.Badge(out view._shine).With(Motion.Pulse());
}
