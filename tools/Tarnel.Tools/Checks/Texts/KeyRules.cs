/*
 * Checks from two sides that the English file and the code agree on their keys. GeneratedCode
 * compares the file with the keys and methods that LocalizationService declares, by reflection and
 * without running the game. BuiltKeys covers keys put together at run time: it sets up the
 * localization on a windowless stage, then runs a list of delegates that each ask for one text.
 * The private methods only supply those delegates.
 */
using Tarnel.Engine.Hosting;
using Tarnel.Engine.Translations;
using Tarnel.Game.EventFactories;
using Tarnel.Game.Localization.Tables;
using Tarnel.Game.Prestige.Trophies;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Shop.Bundles;
using Tarnel.Game.Skills;
using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Checks.Texts;

/// <summary>Every key that the game asks for has an English text.</summary>
public static class KeyRules
{
    private const string Regenerate = "run ./dev texts";

    /// <summary>The generated constants and methods are those of the file.</summary>
    public static IEnumerable<ContentProblem> GeneratedCode(TextFile english)
    {
        var declared = LocalizationService.DeclaredKeys().ToHashSet();
        // A method counts as up to date if its name and number of parameters fit: a Direct entry
        // with two variables needs a method of that name with two parameters.
        var methods = typeof(LocalizationService).GetMethods().Select(method => (method.Name, method.GetParameters().Length)).ToHashSet();
        // The key is absent from the file, so there is no line to point at and 0 is given.
        var gone = declared.Where(key => english.Find(key) is null)
            .Select(key => new ContentProblem(english.Name, 0, $"the code uses {key}, which has no text; add it or {Regenerate}"));
        var stale = english.Entries
            .Where(entry => !declared.Contains(entry.Key)
                || (entry.Section == "Direct" && !methods.Contains((entry.Key, entry.NumberOfVariables))))
            .Select(entry => new ContentProblem(english.Name, entry.Line, $"the code of {entry.Key} is out of date; {Regenerate}"));
        return gone.Concat(stale);
    }

    /// <summary>Keys built from the name of an enum value are beyond the compiler, so each of them is asked for once.</summary>
    public static List<ContentProblem> BuiltKeys(LocalizationEntity texts)
    {
        // Declared before the stage, so that it is disposed after it and the folder outlasts its
        // user.
        using var folder = new TemporaryFolder();
        using var stage = new Stage(new WindowlessHost(folder.Path, WindowlessHost.DefaultStart));
        LocalizationService.Setup(new LocalizationImporter(texts), Language.English);

        var problems = new List<ContentProblem>();
        // The sequences are lazy, so the code that builds them runs here, outside the try; only
        // the lookup itself is guarded.
        foreach (var ask in ResourceNames().Concat(TrophyTexts()).Concat(SkillTexts()).Concat(LanguageNames()))
        {
            try
            {
                // The text is dropped, as only a missing key matters. Each delegate has its own
                // try, so one missing key does not hide the next.
                ask();
            }
            catch (KeyNotFoundException missing)
            {
                problems.Add(new ContentProblem(texts[Language.English].Name, 0, missing.Message));
            }
        }

        return [.. problems.Distinct()];
    }

    private static IEnumerable<Func<string>> ResourceNames()
    {
        // Members from EF_Resource_01 on are left out here; event resources are asked for through
        // their own enum below.
        var regular = Enum.GetValues<Resource>().Where(resource => resource < Resource.EF_Resource_01)
            .SelectMany(resource => new[] { ResourceKeys.Of(resource, false), ResourceKeys.Of(resource, true) });
        var themed = Enum.GetValues<EventResource>()
            .SelectMany(resource => new[] { ResourceKeys.Of(resource, false), ResourceKeys.Of(resource, true) });
        // The inner lambda puts the lookup off until BuiltKeys invokes it.
        return regular.Concat(themed).Select(Func<string> (key) => () => LocalizationService.GetLocalizedTerm(key));
    }

    private static IEnumerable<Func<string>> TrophyTexts()
    {
        foreach (var trophy in Enum.GetValues<Trophy>())
        {
            yield return () => LocalizationService.TrophyName(trophy);
            yield return () => LocalizationService.TrophyTitle(trophy);
            yield return () => LocalizationService.SecondaryTrophyEffectTitle(trophy);
            yield return () => LocalizationService.SecondaryTrophyEffectDescription(trophy, 1);
        }

        foreach (var offer in IapUtil.TrophyOfferMap.Keys)
        {
            yield return () => LocalizationService.IapPackageDescription(offer);
        }
    }

    private static IEnumerable<Func<string>> SkillTexts()
    {
        // Unset is skipped, so it needs no texts.
        foreach (var skill in Enum.GetValues<SkillType>().Except([SkillType.Unset]))
        {
            yield return () => LocalizationService.SkillUpgradeTitle(skill, Factory.GeneralFactory, [1, 1, 1]);
            yield return () => LocalizationService.SkillUpgradeDescription(skill, Factory.GeneralFactory, [1, 1, 1]);
        }
    }

    private static IEnumerable<Func<string>> LanguageNames() =>
        Enum.GetValues<Language>().Select(Func<string> (language) => () => LocalizationService.LanguageDisplay(language));
}
