using System.CommandLine;
using System.Globalization;
using Tarnel.Tools;

// Some of the game's numbers follow the machine's culture, and a run has to read the same on every machine.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

var root = new RootCommand("The Tarnel Works team's tools. Besides these, ./dev texts generates the text methods.");
foreach (var tool in Discovery.AllOf<IDevCommand>())
{
    root.Add(tool.Describe());
}

return root.Parse(args).Invoke();
