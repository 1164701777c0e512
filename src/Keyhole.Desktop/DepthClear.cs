using System.Runtime.InteropServices;
using Raylib_cs;

namespace Keyhole.Desktop;

/// <summary>
/// Clears only the depth buffer, so a camera drawn after another lays its picture on top (the library clears
/// colour and depth together). Uses the system's OpenGL entry point; without it, later cameras share the depth.
/// </summary>
public static unsafe class DepthClear
{
    private const uint DepthBufferBit = 0x00000100;
    private static readonly delegate* unmanaged<uint, void> Clear = Find();

    private static delegate* unmanaged<uint, void> Find()
    {
        string[] names = OperatingSystem.IsWindows() ? ["opengl32.dll"] : OperatingSystem.IsMacOS()
            ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"] : ["libGL.so.1", "libGL.so", "libOpenGL.so.0"];
        foreach (var name in names)
            if (NativeLibrary.TryLoad(name, out var lib) && NativeLibrary.TryGetExport(lib, "glClear", out var fn))
                return (delegate* unmanaged<uint, void>)fn;
        return null;
    }

    public static void Now()
    {
        if (Clear == null) return;
        Rlgl.DrawRenderBatchActive();
        Clear(DepthBufferBit);
    }
}
