/*
 * Reads the English texts and writes two C# files from them, the key constants and the wrapper
 * methods. Returns 0 when both are written, and 1 with the message on the error stream when the
 * content is faulty.
 */
using Tarnel.Engine;
using Tarnel.Engine.Translations;
using Tarnel.TextGenerator;

if (args.Length > 0)
{
    Console.WriteLine("Usage: ./dev texts");
    Console.WriteLine("Writes the constants and methods of content/texts/English.txt into src/Tarnel.Game/Localization/Generated.");
    // Help succeeds only as the sole argument; "-h" with another word returns 1.
    return args is ["-h" or "--help" or "-?"] ? 0 : 1;
}

try
{
    var english = TextFile.Read(GameContent.PathOf("texts/English.txt"));
    var folder = Path.GetFullPath(GameContent.PathOf("../src/Tarnel.Game/Localization/Generated"));
    Directory.CreateDirectory(folder);
    File.WriteAllText(Path.Combine(folder, "LocaKeys.g.cs"), LocalizationExporterUtil.GenerateKeys(english));
    File.WriteAllText(Path.Combine(folder, "Wrappers.g.cs"), LocalizationExporterUtil.GenerateWrappers(english));
    Console.WriteLine($"Wrote {english.Entries.Count()} keys to {folder}.");
    return 0;
}
catch (ContentException problem)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}
