using System.Runtime.CompilerServices;

namespace Tarnel.Game.Debug.Entries;

/// <summary>One member of an enum. Typing a part of a name picks the first member that has it.</summary>
public sealed class DebugChoice<T>(string category, string label, T initial = default, [CallerMemberName] string name = "")
    : TypedValue<T>(category, initial, label, name), ISteppedEntry
    where T : struct, Enum
{
    private static readonly T[] Members = Enum.GetValues<T>();

    public override void Enter(string text) =>
        Edit(Members.FirstOrDefault(member => Format(member).Contains(text, StringComparison.OrdinalIgnoreCase), Value));

    public void Step(int direction) => Edit(Members[(Array.IndexOf(Members, Value) + direction + Members.Length) % Members.Length]);

    protected override string Format(T value) => value.ToString();
}
