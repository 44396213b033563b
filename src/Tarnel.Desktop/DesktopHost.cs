/*
 * Answers the engine's questions about the machine through raylib, the runtime and the values
 * given at construction. The seed and the facts are settled once, when the host is made; window
 * size and clipboard are read afresh at each call.
 */
using System.Security.Cryptography;
using Raylib_cs;
using Tarnel.Engine.Hosting;

namespace Tarnel.Desktop;

/// <summary>The real machine, as the game sees it.</summary>
internal sealed class DesktopHost(string dataFolder, bool isDebug, IAudioDevice audio) : IHost
{
    public TimeProvider Clock => TimeProvider.System;

    public string DataFolder => dataFolder;

    public int Seed { get; } = RandomNumberGenerator.GetInt32(int.MaxValue);

    public bool IsDebug => isDebug;

    public SystemFacts Facts { get; } = SystemFacts.OfThisMachine();

    public (int Width, int Height) WindowPixels => (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    public IAudioDevice Audio => audio;

    public string Clipboard
    {
        // Where raylib returns null, the caller gets an empty string.
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value);
    }

    public Task<bool> OpenLink(Uri link) => SystemOpener.Open(link);
}
