using System.Text.RegularExpressions;
using Tarnel.Engine.Translations;

namespace Tarnel.Tools.Checks.Texts;

/// <summary>What a translation owes to the English.</summary>
public static partial class TranslationRules
{
    /// <summary>It translates every key.</summary>
    public static IEnumerable<ContentProblem> Complete(TextFile english, TextFile translation) => english.Entries
        .Where(entry => translation.Find(entry.Key) is null)
        .Select(entry => new ContentProblem(translation.Name, 0, $"{entry.Key} is not translated"));

    /// <summary>It has no keys of its own, and each text has the placeholders and tags of the English, in any order.</summary>
    public static IEnumerable<ContentProblem> Faithful(TextFile english, TextFile translation)
    {
        foreach (var entry in translation.Entries)
        {
            if (english.Find(entry.Key) is not { } source)
            {
                yield return new ContentProblem(translation.Name, entry.Line, $"{entry.Key} is not a key of the English");
            }
            else if (MarkupOf(entry) != MarkupOf(source))
            {
                var message = $"{entry.Key} has '{MarkupOf(entry)}' where the English has '{MarkupOf(source)}'";
                yield return new ContentProblem(translation.Name, entry.Line, message);
            }
        }
    }

    /// <summary>
    /// It writes a percentage the same way throughout, with the sign before the number, as Turkish does, or after it: a text that
    /// goes the other way is reported.
    /// </summary>
    public static IEnumerable<ContentProblem> Percentages(TextFile texts)
    {
        var uses = texts.Entries.Select(entry => (Entry: entry, First: SignFirst().Count(entry.Text), Last: SignLast().Count(entry.Text)))
            .Where(use => use.First + use.Last > 0).ToList();
        var signFirst = uses.Sum(use => use.First) > uses.Sum(use => use.Last);
        return uses.Where(use => signFirst ? use.Last > 0 : use.First > 0).Select(use => new ContentProblem(texts.Name, use.Entry.Line,
            $"{use.Entry.Key} puts the percent sign {(signFirst ? "after" : "before")} its number, unlike the others"));
    }

    private static string MarkupOf(TextEntry entry) =>
        string.Join(' ', Markup().Matches(entry.Text).Select(match => match.Value).Order(StringComparer.Ordinal));

    [GeneratedRegex(@"\{\d[^}]*\}|<[^<>]+>")]
    private static partial Regex Markup();

    [GeneratedRegex(@"%\s?(\{\d[^}]*\}|\d)")]
    private static partial Regex SignFirst();

    [GeneratedRegex(@"(\{\d[^}]*\}|\d)\s?%")]
    private static partial Regex SignLast();
}
