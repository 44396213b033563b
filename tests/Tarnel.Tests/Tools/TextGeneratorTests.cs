/*
 * Feeds a small text file held in memory to the generator, and compares the methods and key
 * constants that come out, without touching the disk.
 */
using System.Text.RegularExpressions;
using Tarnel.Engine.Translations;
using Tarnel.TextGenerator;

namespace Tarnel.Tests.Tools;

public sealed class TextGeneratorTests
{
    /// <summary>
    /// A composed text has a key but no method. Greeting names {1} before {0}, yet its parameters
    /// come in number order, and the doubled braces are plain text that adds no parameter.
    /// </summary>
    private static readonly TextFile English = new(
        "English.txt",
        ["[Composed]", "Amount = {0}", "[Direct]", "Yes = Yes", "Greeting = {1}, {0}!", "Braces = {{plain}}"]);

    [Fact]
    public void A_shown_text_gets_a_method_of_its_name_with_a_string_for_each_value_and_a_composed_one_only_its_key()
    {
        // A method too long for one line goes on with its body on the next.
        var methods = Regex.Replace(LocalizationExporterUtil.GenerateWrappers(English), @"=>\n +", "=> ")
            .Split('\n').Where(line => line.Contains("static string", StringComparison.Ordinal)).ToList();

        // The methods are expected by name, not in the file's order of Yes, Greeting, Braces.
        Assert.Equal(
            [
                "    public static string Braces() => GetLocalizedTerm(LocaKeys.Braces);",
                "    public static string Greeting(string parameter0, string parameter1) =>"
                    + " GetFormattedLocalizationTerm(LocaKeys.Greeting, parameter0, parameter1);",
                "    public static string Yes() => GetLocalizedTerm(LocaKeys.Yes);",
            ],
            methods);
        var keys = LocalizationExporterUtil.GenerateKeys(English);
        // The piece after the first quotation mark is the constant's value.
        Assert.Equal(
            ["Amount", "Braces", "Greeting", "Yes"],
            keys.Split('\n').Where(line => line.Contains("const")).Select(line => line.Split('"')[1]));
        Assert.Contains("private static class LocaKeys", keys, StringComparison.Ordinal);
    }
}
