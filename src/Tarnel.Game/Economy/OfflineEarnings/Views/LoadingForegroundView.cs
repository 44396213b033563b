namespace Tarnel.Game.Economy.OfflineEarnings.Views;

/// <summary>Dims the game behind a spinner while it waits for a video or the store.</summary>
public sealed class LoadingForegroundView : AbstractView
{
    public static LoadingForegroundView Template() => Ui.Screen<LoadingForegroundView>(
        Layers.Overlay,
        _ => [new Box(Palette.Ink.WithAlpha(0.7f)).Fill().Blocking(), Ui.Icon("icons/spinner", 160).With(Motion.Spin(1.2f))]);
}
