/*
 * Stacks background, icon and frame into a picture that Show can fill again and again, for another
 * trophy or another state.
 */
namespace Tarnel.Game.Prestige.Trophies.Views;

/// <summary>A trophy on the card of its rarity.</summary>
public sealed class TrophyPortrait : Node
{
    private readonly Image _background;
    private readonly Image _icon;
    private readonly Image _frame;

    /// <summary>
    /// All sizes follow from the width: 240 gives a height of 300 and an icon of 206.4.
    /// </summary>
    public TrophyPortrait(float width) => this.Sized(width, width * 1.25f).Holding(
        new Image().As(out _background).Fill(),
        Ui.Icon(out _icon, width * 0.86f),
        new Image("rarities/frame").As(out _frame).Fill());

    public void Show(TrophyEntry trophy, PrestigeConfig config, bool isGrey = false)
    {
        (_background.Sprite, _icon.Sprite) = (config.GetRarityBackground(trophy.Rarity), config.GetTrophySprite(trophy.Trophy));
        _frame.Color = isGrey ? Palette.Off.Light : config.GetRarityColor(trophy.Rarity).Light;
        // Saturation is set in both cases, so a card regains its colours once its trophy is owned.
        _background.Saturation = _icon.Saturation = isGrey ? 0 : 1;
    }
}
