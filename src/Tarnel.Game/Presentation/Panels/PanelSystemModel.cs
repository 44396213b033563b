/*
 * Holds three values that panel views subscribe to: the scene's background shows itself while the
 * count is above zero, and takes its cross and its darkness from the other two.
 */
namespace Tarnel.Game.Presentation.Panels;

/// <summary>The open panels of one scene, and what the one opened last asked of the fader.</summary>
public sealed class PanelSystemModel : AbstractModel
{
    private readonly ReactiveProperty<int> _openPanelCount = new(0);
    private readonly ReactiveProperty<bool> _externalCloseButton = new(false);
    private readonly ReactiveProperty<double> _faderOpacity = new(0);

    public IReadOnlyReactiveProperty<int> OpenPanelCount => _openPanelCount;

    public IReadOnlyReactiveProperty<bool> ExternalCloseButton => _externalCloseButton;

    public IReadOnlyReactiveProperty<double> FaderOpacity => _faderOpacity;

    public bool IsAnyPanelOpen => _openPanelCount.Value > 0;

    public void IncrementOpenPanelCount() => _openPanelCount.Value++;

    /// <summary>
    /// Must pair with one earlier increment, as the count has no floor: from 0 it goes to -1, and
    /// the next increment gives 0, which reads as no panel open.
    /// </summary>
    public void DecrementOpenPanelCount() => _openPanelCount.Value--;

    public void ResetPanelCount() => _openPanelCount.Value = 0;

    public void UpdateExternalCloseButton(bool isUsed) => _externalCloseButton.Value = isUsed;

    public void UpdateFaderOpacity(double opacity) => _faderOpacity.Value = opacity;
}
