/*
 * Takes the entered text as the value unchanged, so an empty text is an edit too when it differs
 * from the one shown.
 */
using System.Runtime.CompilerServices;

namespace Tarnel.Game.Debug.Entries;

/// <summary>Any text.</summary>
public sealed class DebugText(string category, string? label = null, [CallerMemberName] string name = "")
    : TypedValue<string>(category, "", label, name)
{
    public override void Enter(string text) => Edit(text);

    protected override string Format(string value) => value;
}
