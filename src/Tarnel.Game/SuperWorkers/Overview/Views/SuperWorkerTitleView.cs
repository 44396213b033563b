namespace Tarnel.Game.SuperWorkers.Overview.Views;

/// <summary>The name of the super-worker screen in its top bar.</summary>
public sealed class SuperWorkerTitleView : AbstractView
{
    public static SuperWorkerTitleView Template() =>
        Ui.Piece<SuperWorkerTitleView>(_ => Ui.Outlined(LocalizationService.SuperWorkers, 56).Grow().Margined(new Edges(106, 0, 0, 0)));
}
