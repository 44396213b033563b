using Tarnel.Game.Localization.Tables;

namespace Tarnel.Tools.Checks.Texts;

/// <summary>Holds the shipped texts against the code that asks for them, the English that they translate and the installed fonts.</summary>
public sealed class TextCheck : IContentCheck
{
    public IEnumerable<ContentProblem> Run()
    {
        var texts = LocalizationEntity.Shared;
        var english = texts[Language.English];
        var translations = Enum.GetValues<Language>().Except([Language.English]).Select(language => texts[language]).ToList();
        return
        [
            .. KeyRules.GeneratedCode(english),
            .. KeyRules.BuiltKeys(texts),
            .. translations.SelectMany(translation => TranslationRules.Complete(english, translation)),
            .. translations.SelectMany(translation => TranslationRules.Faithful(english, translation)),
            .. translations.Prepend(english).SelectMany(GlyphRules.Drawable),
            .. translations.Prepend(english).SelectMany(TranslationRules.Percentages),
        ];
    }
}
