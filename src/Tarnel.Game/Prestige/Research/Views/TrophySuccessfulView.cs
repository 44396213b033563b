/*
 * Fills a celebration screen from the trophy held in the purchase model. Setup subscribes to that
 * model and passes over null, so the picture, glow and texts follow each trophy set there; they
 * are not tied to the moment the panel opens.
 */
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Prestige.Screens;
using Tarnel.Game.Prestige.Trophies;

namespace Tarnel.Game.Prestige.Research.Views;

/// <summary>Shows off the trophy just researched or bought.</summary>
public sealed class TrophySuccessfulView : AbstractView
{
    /// <summary>
    /// Assigned by Template while the screen is built, so CloseButton and Show can rely on it
    /// afterwards.
    /// </summary>
    private Celebration _screen = null!;

    public TrophyPurchaseModel Model { get; set; } = null!;

    public PrestigeConfig Config { get; set; } = null!;

    public Button CloseButton => _screen.Continue;

    public static TrophySuccessfulView Template() => Celebration.Of<TrophySuccessfulView>((view, screen) => view._screen = screen);

    protected override void Setup() => Model.TrophyForSale.IfNotNull().Subscribe(Show).AddTo(Disposer);

    private void Show(TrophyEntry trophy)
    {
        (_screen.Prize.Sprite, _screen.Glow) = (Config.GetTrophySprite(trophy.Trophy), Config.GetRarityColor(trophy.Rarity).Base);
        _screen.Title.Text = LocalizationService.TrophyReceived(trophy.Trophy);
        // The effect is quoted for level 1, whatever level the entry's model holds.
        _screen.Text.Text =
            LocalizationService.SecondaryTrophyEffectDescription(trophy.Trophy, trophy.Model.GetSecondaryFactorAtLevel(1));
        _screen.Detail.SetActive(false);
    }
}
