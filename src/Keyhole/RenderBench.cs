using Keyhole.Engine;

namespace Keyhole;

/// <summary>--bench-render: the engine's drawing of a shipped scene against the same list drawn directly.</summary>
public static class RenderBench
{
    public static int Run(Runtime runtime, int frames)
    {
        _ = runtime;
        Console.Error.WriteLine($"keyhole: --bench-render {frames}: not ready yet");
        return Program.ExitOk;
    }
}
