using System.Runtime.InteropServices;

namespace Tarnel.Desktop;

/// <summary>What the OpenGL of the window's context is.</summary>
internal static class OpenGlDriver
{
    private const uint Renderer = 0x1F01;

    // The names by which the software renderers of Mesa, Windows and macOS call themselves.
    private static readonly string[] SoftwareRenderers =
        ["llvmpipe", "softpipe", "Software Rasterizer", "Software Renderer", "GDI Generic"];

    private static readonly string Library = OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1";

    /// <summary>The renderer's name, as the current context gives it; empty if it cannot be asked.</summary>
    public static unsafe string RendererName
    {
        get
        {
            if (!NativeLibrary.TryLoad(Library, out var library) || !NativeLibrary.TryGetExport(library, "glGetString", out var export))
            {
                return "";
            }

            var name = ((delegate* unmanaged<uint, byte*>)export)(Renderer);
            return Marshal.PtrToStringUTF8((nint)name) ?? "";
        }
    }

    /// <summary>Whether OpenGL draws on the processor rather than on a graphics card.</summary>
    public static bool IsSoftware(string renderer) =>
        SoftwareRenderers.Any(software => renderer.Contains(software, StringComparison.OrdinalIgnoreCase));
}
