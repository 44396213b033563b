using System.Runtime.CompilerServices;
using Tarnel.Game.Presentation.Tweeners;

namespace Tarnel.Game.Recipes.Views;

/// <summary>Parts that the screens of recipes, imports and research have in common.</summary>
public static class RecipeUi
{
    /// <summary>A button at the right end of a row, with its price under its text.</summary>
    public static SkinButton PriceButton(
        out SkinButton field,
        Ramp skin,
        float width,
        Func<string>? text = null,
        [CallerArgumentExpression(nameof(field))] string name = "") =>
        Ui.Button(out field, skin, text, name: name).Small().Stacked().Sized(width, 112).Set(button => button.FontSize = 32);

    /// <summary>Glides a band of light over a picture.</summary>
    public static Image Shining(this Image image) => image.With(new ShinyEffectAnimator());

    /// <summary>Scrolls so that a part of the list stands a little below its top edge.</summary>
    public static void BringToTop(this ScrollArea list, Node part, float margin) => list.Offset = list.OffsetOf(part, place: 0) - margin;
}
