using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Tarnel.Engine.Reactive;

/// <summary>
/// While it is on, logs who reads a reactive property that has been disposed: a sign of something that outlived its scene.
/// </summary>
public sealed class DisposedPropertyWatch
{
    private bool _isOn;

    public void Toggle() => _isOn = !_isOn;

    // Kept a frame of its own, so that the one frame skipped is always this one and the stack begins with the reader.
    [MethodImpl(MethodImplOptions.NoInlining)]
    internal static void ReportRead(Type valueType)
    {
        if (Stage.CurrentOrNone?.Local<DisposedPropertyWatch>() is { _isOn: true })
        {
            Log.Warning($"A disposed property of {valueType.Name} was read.\n{new StackTrace(skipFrames: 1)}");
        }
    }
}
