/*
 * Builds a single icon button in an overlay and exposes it, so that the factory can make it open
 * the panel.
 */
namespace Tarnel.Game.Presentation.Settings.Views;

/// <summary>The gear in the top bar.</summary>
public sealed class SettingsButtonView : AbstractView
{
    private SkinButton _open = null!;

    public Button Button => _open;

    public static SettingsButtonView Template() =>
        Ui.Piece<SettingsButtonView>(view => Ui.Overlay(Ui.IconButton(out view._open, Skin.Plain, "icons/gear", 92)));
}
