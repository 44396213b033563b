using System.CommandLine;
using Tarnel.Tools;

var root = new RootCommand("The Tarnel Works team's tools.");
foreach (var tool in Discovery.AllOf<IDevCommand>())
{
    root.Add(tool.Describe());
}

return root.Parse(args).Invoke();
