using Raylib_cs;

namespace Keyhole.Desktop;

/// <summary>
/// Saves a drawn frame as PNG at exactly the path given: the back buffer is read before it is shown and
/// exported by our own call (raylib's screenshot helper would rewrite the path).
/// </summary>
public static class FrameCapture
{
    /// <summary>Reads the frame being drawn; call after all drawing and before the frame ends. Returns the failure, or null.</summary>
    public static string? Save(string path)
    {
        try
        {
            var full = Path.GetFullPath(path);
            var folder = Path.GetDirectoryName(full);
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            Rlgl.DrawRenderBatchActive();
            var image = Raylib.LoadImageFromScreen();
            try
            {
                if (!full.EndsWith(".png", StringComparison.OrdinalIgnoreCase)) return $"cannot save the screenshot {path}: the file name must end in .png";
                return Raylib.ExportImage(image, full) ? null : $"cannot save the screenshot {path}";
            }
            finally
            {
                Raylib.UnloadImage(image);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return $"cannot save the screenshot {path}: {Keyhole.Engine.FileFault.ReasonOf(e)}";
        }
    }
}
