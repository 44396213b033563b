/*
 * Wraps one round icon button and exposes it, so that the factory can make it open the social
 * panel.
 */
namespace Tarnel.Game.Backend.SocialPanel.Views;

/// <summary>The friends button of the HUD.</summary>
public sealed class SocialButtonView : AbstractView
{
    private SkinButton _open = null!;

    public Button Button => _open;

    public static SocialButtonView Template() =>
        Ui.Piece<SocialButtonView>(view => Ui.Overlay(Ui.RoundButton(out view._open, Skin.Open, "icons/friends")));
}
