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
    /// The plate stands in the room between the foot of the floor's buy buttons, 174 px down, and the next factory's banner, 240 px
    /// down: 5 px under the buttons and 12 px over the banner.
    /// </summary>
    public static RecipeWorkstationUnlockView Template() => FloorUi.Room<RecipeWorkstationUnlockView>(Layers.WorldOverlay, view =>
    [
        Ui.Row(Ui.Icon(out view._product, 40), Ui.Text(LocalizationService.UnlocksSpecialProduction, TextStyles.Inked(26)))
            .Spaced(10).Padded(new Edges(20, 4, 26, 5)).AtMost(680).Backed(new Enamel(Palette.Cream, 20, 5)).FromTopLeft(380, 203.5f),
    ]);

    protected override void Setup()
    {
        Icons.SetResourceSilhouetteOnImage(_product, Recipe.Output, LockedResourceColor);
        Slots.FilledSlots.Subscribe(filled => SetActive(filled < Recipe.RequiredSlotUnlocked)).AddTo(Disposer);
    }
}
