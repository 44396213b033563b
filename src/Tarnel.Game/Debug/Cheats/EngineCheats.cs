using Tarnel.Game.Debug.Options;
using Tarnel.Game.Framework.Services;

namespace Tarnel.Game.Debug.Cheats;

/// <summary>The switches that act on the whole run: the speed of time, the translation aids and the watch on disposed properties.</summary>
public sealed class EngineCheats(DebugOptions options, Stage stage) : AbstractCheats, IInitializable
{
    public void Initialize()
    {
        On(options.TimeScale.Edits, scale => stage.Time.Scale = (float)scale);
        On(options.EnableLanguageSwither, () => LocalizationService.Debug_SetLanguageSwitching(true));
        On(options.DisableLanguageSwither, () => LocalizationService.Debug_SetLanguageSwitching(false));
        On(options.HideLocalizedTerms, LocalizationService.Debug_ToggleHideLocalizedTerms);
        On(options.UseLongestPhrase, LocalizationService.Debug_ToggleUseLonestPhrase);
        On(options.LogDisposedPropertyAccess, stage.Local<DisposedPropertyWatch>().Toggle);
    }
}
