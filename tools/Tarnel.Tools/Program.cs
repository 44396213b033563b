using System.CommandLine;
using Tarnel.Tools;

var root = new RootCommand("The Tarnel Works team's tools. Besides these, ./dev texts generates the text methods.");
foreach (var tool in Discovery.AllOf<IDevCommand>())
{
    root.Add(tool.Describe());
}

return root.Parse(args).Invoke();
