using System.Globalization;
using System.Text;
using Tarnel.Engine.Text;
using Tarnel.Game.Localization.Tables;
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Localization.Formatting;

/// <summary>
/// Tells the text renderer which pictures the game's sprite tags stand for, and which language it is writing, whose rules choose the
/// faces and the places where lines may break.
/// </summary>
public static class GameTypography
{
    private static readonly Sprite[] InlineSprites = [.. Enum.GetValues<InlineSpriteKeys>().Select(key => Sprite.Of("inline/", key))];

    private static readonly Dictionary<Rune, Sprite> EventCash = new()
    {
        [CashGlyph(Factory.FoodEventFactory)] = "inline/food-cash",
        [CashGlyph(Factory.SpaceEventFactory)] = "inline/space-cash",
        [CashGlyph(Factory.MedievalEventFactory)] = "inline/medieval-cash",
    };

    /// <param name="texts">The texts of the game, whose units of a duration bind their counts on a line.</param>
    public static void Apply(Language language, ILocalizationData texts)
    {
        var typography = Typography.Current;
        typography.InlineSprites = InlineSprites;
        typography.SpriteCharacters = EventCash;
        typography.Culture = language switch
        {
            Language.ChineseSimplified => CultureInfo.GetCultureInfo("zh-Hans"),
            Language.ChineseTraditional => CultureInfo.GetCultureInfo("zh-Hant"),
            Language.Japanese => CultureInfo.GetCultureInfo("ja"),
            _ => CultureInfo.InvariantCulture,
        };
        typography.DurationUnits = LocalizationService.DurationUnits(texts, language);
    }

    private static Rune CashGlyph(Factory factory) => Rune.GetRuneAt(InlineSpriteService.EventFactorySprite(factory), 0);
}
