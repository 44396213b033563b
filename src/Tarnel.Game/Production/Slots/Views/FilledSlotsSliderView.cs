/*
 * Shows filled slots against the maximum as a bar and a label, both redrawn by Localize whenever
 * the level changes.
 */
namespace Tarnel.Game.Production.Slots.Views;

/// <summary>A bar of how many of a factory's slots are filled.</summary>
public sealed class FilledSlotsSliderView : AbstractView
{
    private ProgressBar _bar = null!;

    public SlotsModel SlotsModel { get; set; } = null!;

    public bool ShowWorkstationLabelBeforeNumber { get; set; } = true;

    public static FilledSlotsSliderView Template() => Ui.Piece<FilledSlotsSliderView>(view => Ui.Bar(out view._bar));

    /// <summary>
    /// Subscribing sends the current level at once, which also draws the bar for the first time.
    /// </summary>
    protected override void Setup() => SlotsModel.Level.Subscribe(_ => Localize()).AddTo(Disposer);

    protected override void Localize()
    {
        var (filled, all) = (SlotsModel.Level.Value, SlotsModel.MaxLevel);
        // The cast keeps the fraction: 3 of 12 gives 0.25, where whole-number division would give
        // 0.
        _bar.Value = (float)filled / all;
        _bar.Label.Text = ShowWorkstationLabelBeforeNumber
            ? LocalizationService.WorkstationsOutOf(filled, all)
            : LocalizationService.XOutOfY(filled, all);
    }
}
