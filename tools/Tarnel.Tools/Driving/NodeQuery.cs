using System.Globalization;
using System.Text.RegularExpressions;

namespace Tarnel.Tools.Driving;

/// <summary>
/// Finds active nodes by name. <c>IdlePanel/Collect</c> is any <c>Collect</c> at any depth below an <c>IdlePanel</c>.
/// <c>Workstation[2]</c> is the second of its name, from the top and then from the left. <c>Shop/=Buy</c> is a text that reads "Buy".
/// </summary>
public static partial class NodeQuery
{
    public static IEnumerable<Node> Find(IEnumerable<Node> activeNodes, string query)
    {
        IReadOnlyList<Node>? found = null;
        foreach (var step in Separator().Split(query))
        {
            var parts = Step().Match(step);
            var scope = found?.SelectMany(node => node.SelfAndDescendants().Skip(1)).Distinct().Where(node => node.IsActiveInHierarchy);
            var matches = (scope ?? activeNodes).Where(node => Matches(node, parts.Groups["name"].Value))
                .OrderByDescending(node => MathF.Round(node.ScreenRect.Center.Y))
                .ThenBy(node => node.ScreenRect.Center.X);
            found = parts.Groups["number"] is { Success: true } number
                ? [.. matches.Skip(int.Parse(number.ValueSpan, CultureInfo.InvariantCulture) - 1).Take(1)]
                : [.. matches];
        }

        return found ?? [];
    }

    private static bool Matches(Node node, string name) =>
        name.StartsWith('=') ? node is Label label && label.PlainText == name[1..] : node.Name == name;

    // A text is the last step, and may hold slashes of its own: =445/min.
    [GeneratedRegex("(?<!=.*)/")]
    private static partial Regex Separator();

    [GeneratedRegex(@"^(?<name>.*?)(\[(?<number>\d+)\])?$")]
    private static partial Regex Step();
}
