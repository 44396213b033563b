/*
 * Tests how the game chooses, stores and switches its language, and how a key becomes a text. A
 * text is looked up in the current language, then in English, and a key that neither has ends in
 * KeyNotFoundException. Language and table are static state of LocalizationService, so a test
 * calls Setup or SetLanguage before it reads texts. Record on AppLanguage notes the value present
 * when it starts and then each change.
 */
using System.Globalization;
using Tarnel.Engine.Storage;
using Tarnel.Engine.Translations;
using Tarnel.Game.Localization.Tables;
using Tarnel.Game.Savegame.Preferences;

namespace Tarnel.Tests.Game.Localization;

public sealed class LocalizationServiceTests : StageTest
{
    /// <summary>
    /// PlusItem has no German line and Hello has no English text, so each way of falling back or
    /// failing has a key. The languages not named here get an empty file.
    /// </summary>
    private static readonly LocalizationImporter Table = new(new LocalizationEntity(language => language switch
    {
        Language.English => new TextFile("English.txt", ["Buy = Buy", "Locked = Locked", "PlusItem = {{+}}{0}", "Hello ="]),
        // A key whose German text the translator left empty, and one that only German has.
        Language.German => new TextFile("German.txt", ["Buy = Kaufen", "Locked =", "Hello = Hallo"]),
        _ => TextFile.Empty,
    }));

    /// <summary>
    /// Chinese is told apart by script or region: zh-Hans and zh-CN are simplified, zh-Hant-HK and
    /// zh-TW traditional. A bare zh says neither and ends in English, as does Dutch, which the game
    /// does not offer.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", Language.Portuguese)]
    [InlineData("tr-TR", Language.Turkish)]
    [InlineData("zh-Hans", Language.ChineseSimplified)]
    [InlineData("zh-CN", Language.ChineseSimplified)]
    [InlineData("zh-Hant-HK", Language.ChineseTraditional)]
    [InlineData("zh-TW", Language.ChineseTraditional)]
    [InlineData("zh", Language.English)]
    [InlineData("nl-NL", Language.English)]
    [InlineData("", Language.English)]
    public void The_first_start_speaks_the_systems_language(string culture, Language language)
    {
        Host.Facts = Host.Facts with { Culture = CultureInfo.GetCultureInfo(culture) };

        Assert.Equal(language, LocalizationService.ChooseStartLanguage());
    }

    [Fact]
    public void A_chosen_language_is_on_disk_at_once_and_beats_the_systems()
    {
        Host.Facts = Host.Facts with { Culture = CultureInfo.GetCultureInfo("fr-FR") };

        LocalizationService.SetLanguage(Language.Spanish);

        // A new store over the same folder reads what was written, not what the running service
        // remembers. Spanish is stored as 3.
        Assert.Equal(3, new PreferenceStore(Stage.DataFolder).GetInt("Localization.Language"));
        Assert.Equal(Language.Spanish, LocalizationService.ChooseStartLanguage());

        // The same language again relabels nothing, and is stored all the same.
        var languages = Record(LocalizationService.AppLanguage);
        // Changes the preference without telling the service, so a SetLanguage that skipped the
        // write for an unchanged language would leave French in it.
        PreferencesManager.Instance.Language = Language.French;
        LocalizationService.SetLanguage(Language.Spanish);
        // The one entry is the value noted when Record began.
        Assert.Equal([Language.Spanish], languages);
        Assert.Equal(3, new PreferenceStore(Stage.DataFolder).GetInt("Localization.Language"));
    }

    [Fact]
    public void A_missing_translation_falls_back_to_English_and_an_unknown_key_fails()
    {
        LocalizationService.Setup(Table, Language.German);

        Assert.Equal(("Kaufen", "Locked"), (LocalizationService.Buy(), LocalizationService.Locked()));
        // Formatting turns the doubled braces into single ones and inserts the argument as it is,
        // so the {1} inside it is not taken for a placeholder.
        Assert.Equal("{+}{1}", LocalizationService.PlusItem("{1}"));
        // The table has an empty file for 13, so the English text answers.
        Assert.Equal("Buy", Table.GetLocalizedTerm("Buy", (Language)13));
        Assert.Equal((false, true), (Table.HasLocalizedTerm("Locked", Language.German), Table.HasFallbackLocalizedTerm("Locked")));
        // The keys are Buy, Locked and PlusItem. Hello is left out because its English text is
        // empty, and the escaped {{+}} does not count as a variable.
        Assert.Equal([0, 0, 1], Table.GetAllKeys().Select(Table.GetNumberOfVariables));
        Assert.EndsWith("for key: Yes", Assert.Throws<KeyNotFoundException>(LocalizationService.Yes).Message);
        Assert.Equal("Hallo", Table.GetLocalizedTerm("Hello", Language.German));
        // The German text of Hello does not help French: only the asked language and English are
        // searched.
        Assert.Equal(
            "No localized or fallback entry for key: Hello",
            Assert.Throws<KeyNotFoundException>(() => Table.GetLocalizedTerm("Hello", Language.French)).Message);
    }

    /// <summary>
    /// Pairs each method with the key it must read. The last two pairs have matching names, and are
    /// here because IdleCashClock and SalesCashClock read the same two keys.
    /// </summary>
    [Fact]
    public void The_texts_named_otherwise_than_their_keys_read_the_keys_they_stand_for()
    {
        (Func<string> Text, string Key)[] aliases =
        [
            (LocalizationService.BoostsSingular, "Boost"), (LocalizationService.ChestItemsDescription, "ChestsCategorySubtitle"),
            (LocalizationService.ChestItemsTitle, "ChestsCategoryBanner"),
            (LocalizationService.EventOffersShopDescription, "EventOffersShopSubHeader"),
            (LocalizationService.EventOffersShopTitle, "EventOffersShopHeader"), (LocalizationService.EventShopHeadline, "EventShop"),
            (LocalizationService.IdleCashClock, "PermanentIdleCashBoost"), (LocalizationService.NextLevel, "NextLevelLabel"),
            (LocalizationService.RedBellName, "SkillItemRedBell"), (LocalizationService.SalesCashClock, "PermanentSalesBoost"),
            (LocalizationService.SkillPointsShopDescription, "SkillPointsShopSubHeader"),
            (LocalizationService.SpecialOffersShopTitle, "SpecialOffersShopHeader"),
            (LocalizationService.SuperCashShopDescription, "SuperCashShopSubHeader"),
            (LocalizationService.TrophiesShopSectionSubHeader, "TrophiesShopSubHeader"),
            (LocalizationService.TrophySalvaged, "TrophSalvaged"), (LocalizationService.YellowBellName, "SkillItemYellowBell"),
            (LocalizationService.PermanentIdleCashBoost, "PermanentIdleCashBoost"),
            (LocalizationService.PermanentSalesBoost, "PermanentSalesBoost"),
        ];
        // Each text says its key, so that a method that reads another key shows it.
        var lines = aliases.Select(alias => alias.Key).Distinct().Select(key => $"{key} = text of {key}");
        var english = new TextFile("English.txt", [.. lines, "IncomeBoostFromTrophyTitle = {{+}}"]);
        LocalizationService.Setup(new LocalizationImporter(new LocalizationEntity(_ => english)), Language.English);

        Assert.All(aliases, alias => Assert.Equal($"text of {alias.Key}", alias.Text()));
        // The doubled braces come out single, so this text passes through formatting although it
        // takes no argument.
        Assert.Equal("{+}", LocalizationService.IncomeBoostFromTrophyTitle());
    }

    [Fact]
    public void The_language_list_shows_each_language_in_its_own_script()
    {
        LocalizationService.SetLanguage(Language.English);

        // The language in use shows its name once. Another one adds its name in the current
        // language in brackets.
        Assert.Equal("English", LocalizationService.LanguageDisplay(Language.English));
        Assert.Equal("日本語 (Japanese)", LocalizationService.LanguageDisplay(Language.Japanese));
        Assert.Equal("Unknown language: 99", Assert.Throws<Exception>(() => LocalizationService.LanguageDisplay((Language)99)).Message);
    }

    [Fact]
    public void The_language_list_reads_no_language_whole_that_is_not_read_already()
    {
        // Collects the languages whose whole file is asked for. The table's second delegate serves
        // one text of one language without such a read, and returns null for a key it lacks.
        List<Language> read = [];
        var table = new LocalizationImporter(new LocalizationEntity(
            language =>
            {
                read.Add(language);
                return language switch
                {
                    Language.English => new TextFile("English.txt", ["LanguageDisplaySame = {0}", "LanguageDisplayDifferent = {0} ({1})"]),
                    Language.German => new TextFile("German.txt", ["LanguageGerman = Deutsch", "LanguageFrench = Französisch"]),
                    _ => TextFile.Empty,
                };
            },
            (language, key) => key == $"Language{language}" ? $"own {language}" : null));
        LocalizationService.Setup(table, Language.German);
        // Makes sure German is read whole before the list is shown. Its name then comes from that
        // file, as Deutsch and not as "own German", while the own name of French comes from the
        // single-text delegate.
        _ = LocalizationService.GetLocalizedTerm("LanguageGerman");

        Assert.Equal("Deutsch", LocalizationService.LanguageDisplay(Language.German));
        Assert.Equal("own French (Französisch)", LocalizationService.LanguageDisplay(Language.French));
        // The delegate has no such text for Korean, so the English one stands in, with its
        // placeholder unfilled.
        Assert.Equal("{0}", table.GetLocalizedTermAlone("LanguageDisplaySame", Language.Korean));
        Assert.Throws<KeyNotFoundException>(() => table.GetLocalizedTermAlone("Nothing", Language.Korean));
        // English and German were read once each, French and Korean not at all.
        Assert.Equal([Language.English, Language.German], read);
    }

    [Fact]
    public void The_debug_aids_relabel_the_views_but_only_when_debugging()
    {
        LocalizationService.Setup(Table, Language.English);
        // Stands in for a view: it fetches its text anew each time AppLanguage announces a value,
        // so the length of the list shows how often the views were relabelled.
        var shown = Record(LocalizationService.AppLanguage.Select(_ => LocalizationService.Buy()));

        LocalizationService.Debug_ToggleHideLocalizedTerms();
        // Debugging is still off, so the toggle announces nothing.
        Assert.Equal(["Buy"], shown);

        Host.IsDebug = true;
        LocalizationService.Debug_ToggleUseLonestPhrase();
        // Kaufen is longer than Buy, so it is shown although the language stays English. The
        // language is announced again all the same, or the views would keep the old text.
        Assert.Equal(("Kaufen", Language.English), (shown[^1], LocalizationService.AppLanguage.Value));

        LocalizationService.Debug_ToggleHideLocalizedTerms();
        // Yes has no entry in the table and would throw, so hiding has to come before the lookup.
        Assert.Equal(("", ""), (shown[^1], LocalizationService.Yes()));
    }

    [Fact]
    public void Cycling_wraps_around_and_leaves_the_players_choice_alone()
    {
        Host.IsDebug = true;
        LocalizationService.SetLanguage(Language.Turkish);
        var languages = Record(LocalizationService.AppLanguage);

        LocalizationService.Debug_SetLanguageSwitching(true);
        // Long enough for two switches. The longer Play after switching is turned off must add
        // none.
        Play(0.6);
        LocalizationService.Debug_SetLanguageSwitching(false);
        Play(1);

        // English after Turkish is the wrap from the end of the cycle to its start.
        Assert.Equal([Language.Turkish, Language.English, Language.German], languages);
        // The start language comes from the stored choice, which cycling has not overwritten.
        Assert.Equal(Language.Turkish, LocalizationService.ChooseStartLanguage());
    }
}
