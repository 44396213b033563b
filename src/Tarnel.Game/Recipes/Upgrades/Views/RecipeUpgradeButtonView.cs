/*
 * Builds the research button and lays a countdown bar over it. Both the running flag and the
 * remaining time trigger a redraw, which hides the bar while nothing runs.
 */
namespace Tarnel.Game.Recipes.Upgrades.Views;

/// <summary>The research button of the bottom bar, which counts a running research down.</summary>
public sealed class RecipeUpgradeButtonView : RedrawnView
{
    private SkinButton _open = null!;
    private ProgressBar _countdown = null!;

    public RecipeUpgradeButtonModel Model { get; set; } = null!;

    public Button Button => _open;

    public static RecipeUpgradeButtonView Template() => Ui.Piece<RecipeUpgradeButtonView>(view => Ui.Overlay(
        Ui.HudButton(out view._open, "icons/research", LocalizationService.ProductionUpgrades)
            .Holding(Ui.Bar(out view._countdown).Sized(160, 44).Pinned(Anchors.Bottom, 0, 84).Set(bar => bar.Ramp = Palette.Rose))));

    protected override void Setup()
    {
        RedrawOn(Model.IsResearching);
        RedrawOn(Model.RemainingTimeInSeconds);
    }

    protected override void Redraw()
    {
        _countdown.SetActive(Model.IsResearching.Value);
        if (Model.IsResearching.Value)
        {
            var seconds = Model.RemainingTimeInSeconds.Value;
            // The bar shows the time left, so it empties as the research goes on: 30 of 120
            // seconds left gives 0.25. Clamping keeps it within 0 to 1 if the time strays outside
            // the duration.
            _countdown.Value = (float)Math.Clamp(seconds / Model.MaxDuration, 0, 1);
            _countdown.Label.Text = LocalizationService.Time(seconds);
        }
    }
}
