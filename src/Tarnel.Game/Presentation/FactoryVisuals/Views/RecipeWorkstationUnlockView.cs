using Tarnel.Game.Presentation.ResourceIcons;
using Tarnel.Game.Production.Slots;
using Tarnel.Game.Recipes;

namespace Tarnel.Game.Presentation.FactoryVisuals.Views;

/// <summary>Tells, on a floor not bought yet, that it will unlock a special product.</summary>
public sealed class RecipeWorkstationUnlockView : AbstractView
{
    // A faint black shadow would keep no lines, and a boxy product (a speaker, a phone) would read as a plain box on the pill: the
    // muted ink hides the colours and keeps the lines.
    public static readonly Color LockedResourceColor = Palette.Muted;

    private Image _product = null!;

    public IRecipeObject Recipe { get; set; } = null!;

    public ResourceIconsService Icons { get; set; } = null!;

    public SlotsModel Slots { get; set; } = null!;

    /// <summary>
    /// On the floor to buy next the plate stands in the room between the foot of the floor's buy buttons, 174 px down, and the next
    /// factory's banner, 240 px down: 5 px under the buttons and 12 px over the banner.
    /// </summary>
    private const float UnderBuyButtons = 203.5f;

    /// <summary>
    /// On a floor further down, which has no buy buttons, the plate stands higher: between the tape across the top of a floor behind
    /// a barrier and the clutter on its ground, which it would half hide lower down.
    /// </summary>
    private const float OverClutter = 130;

    private Node _plate = null!;

    public static RecipeWorkstationUnlockView Template() => FloorUi.Room<RecipeWorkstationUnlockView>(Layers.WorldOverlay, view =>
    [
        Ui.Row(Ui.Icon(out view._product, 40), Ui.Text(LocalizationService.UnlocksSpecialProduction, TextStyles.Inked(26)))
            .Spaced(10).Padded(new Edges(20, 4, 26, 5)).AtMost(680).Backed(new Enamel(Palette.Cream, 20, 5))
            .FromTopLeft(380, UnderBuyButtons).As(out view._plate, "Plate"),
    ]);

    protected override void Setup()
    {
        Icons.SetResourceSilhouetteOnImage(_product, Recipe.Output, LockedResourceColor);
        Slots.FilledSlots.Subscribe(Show).AddTo(Disposer);
    }

    private void Show(int filled)
    {
        var slot = Recipe.RequiredSlotUnlocked;
        SetActive(filled < slot);
        _plate.FromTopLeft(380, filled + 1 == slot ? UnderBuyButtons : OverClutter);
    }
}
