using System.CommandLine;

namespace Tarnel.Tools;

/// <summary>One command of <c>./dev</c>. A class that implements this is found by itself.</summary>
public interface IDevCommand
{
    Command Describe();
}
