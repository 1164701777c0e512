using System.Runtime.InteropServices;

namespace Keyhole.Desktop;

/// <summary>Whether the window draws on a graphics card or on the processor.</summary>
public enum RendererKind { Unknown, GraphicsCard, Software }

/// <summary>
/// Asks the window's GL context what draws it: the renderer's name (to tell a software renderer, where 4x
/// multisampling costs about 40 % of every frame, from a graphics card, where it costs next to nothing) and
/// the samples per pixel the window got. Any failure reads as unknown, and the window keeps its choice.
/// </summary>
public static class GraphicsRenderer
{
    private const int RendererName = 0x1F01;
    private const int Samples = 0x80A9;

    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "swrast", "gdi generic", "microsoft basic render"];

    /// <summary>What kind of renderer a GL renderer name is.</summary>
    public static RendererKind Classify(string? name)
    {
        if (string.IsNullOrWhiteSpace(name)) return RendererKind.Unknown;
        foreach (var software in SoftwareNames)
            if (name.Contains(software, StringComparison.OrdinalIgnoreCase)) return RendererKind.Software;
        return RendererKind.GraphicsCard;
    }

    /// <summary>The current context's renderer name, or null when it cannot be read.</summary>
    public static unsafe string? Name()
    {
        try
        {
            if (Export("glGetString") is not { } at) return null;
            var text = ((delegate* unmanaged<int, byte*>)at)(RendererName);
            return text == null ? null : Marshal.PtrToStringUTF8((nint)text);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            return null;
        }
    }

    /// <summary>The samples per pixel of the current context's window (0 or 1 is none), or null when it cannot be read.</summary>
    public static unsafe int? SamplesPerPixel()
    {
        try
        {
            if (Export("glGetIntegerv") is not { } at) return null;
            int value = -1;
            ((delegate* unmanaged<int, int*, void>)at)(Samples, &value);
            return value >= 0 ? value : null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            return null;
        }
    }

    private static nint _library;

    private static nint? Export(string function)
    {
        if (_library == 0)
        {
            foreach (var name in LibraryNames())
                if (NativeLibrary.TryLoad(name, out _library)) break;
            if (_library == 0) return null;
        }
        return NativeLibrary.TryGetExport(_library, function, out var at) && at != 0 ? at : null;
    }

    private static string[] LibraryNames() =>
        OperatingSystem.IsWindows() ? ["opengl32.dll"]
        : OperatingSystem.IsMacOS() ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"]
        : ["libGL.so.1", "libGL.so", "libOpenGL.so.0"];
}
