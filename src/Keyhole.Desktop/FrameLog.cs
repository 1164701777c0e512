using System.Globalization;

namespace Keyhole.Desktop;

/// <summary>
/// The frame-time record: one CSV line a frame with the whole frame's time, the game's update, the drawing
/// (issuing plus the swap, without the wait that holds the frame rate), the world's draw calls and the shapes
/// in view, the scene shown, the merged meshes built in the frame (whether it drew or made them ahead), and
/// whether the frame was drawn (1) or kept the picture already on screen (0: nothing on it changed, and the
/// frame only read the window's events). Times are milliseconds.
/// </summary>
public sealed class FrameLog : IDisposable
{
    public const string Header = "frame,frame_ms,update_ms,draw_ms,draw_calls,shapes_drawn,scene,meshes_built,drawn";

    private readonly TextWriter _writer;
    private long _frame;

    public FrameLog(TextWriter writer)
    {
        _writer = writer;
        _writer.WriteLine(Header);
    }

    /// <summary>Opens (or replaces) the record file; the reason when it cannot be written, else null.</summary>
    public static FrameLog? Open(string path, out string? problem)
    {
        try
        {
            problem = null;
            return new FrameLog(new StreamWriter(path, append: false) { AutoFlush = false });
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            problem = $"cannot write the frame log {path}: {Keyhole.Engine.FileFault.ReasonOf(e)}";
            return null;
        }
    }

    public void Add(double frameMs, double updateMs, double drawMs, int drawCalls, int shapesDrawn, string scene, int meshesBuilt = 0, bool drawn = true)
    {
        var c = CultureInfo.InvariantCulture;
        _writer.WriteLine(string.Create(c, $"{_frame++},{frameMs:0.000},{updateMs:0.000},{drawMs:0.000},{drawCalls},{shapesDrawn},{scene},{meshesBuilt},{(drawn ? 1 : 0)}"));
    }

    public void Dispose() => _writer.Dispose();
}
