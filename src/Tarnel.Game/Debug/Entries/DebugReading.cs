using System.Runtime.CompilerServices;

namespace Tarnel.Game.Debug.Entries;

/// <summary>A text that the panel shows and nobody edits.</summary>
public sealed class DebugReading(string category, string? label = null, [CallerMemberName] string name = "")
    : DebugValue<string>(category, "", label, name);
