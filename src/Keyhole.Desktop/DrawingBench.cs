using System.Diagnostics;
using Keyhole.Engine;
using Raylib_cs;

namespace Keyhole.Desktop;

/// <summary>The render measuring mode's timing of an open window's frames against a lean drawing of the same picture.</summary>
public static class DrawingBench
{
    /// <summary>
    /// The render measuring mode: draws <paramref name="frames"/> frames through the engine, and as many of a
    /// lean drawing of the same still picture: the frame's opaque shapes merged per surface into the fewest
    /// meshes, lit by the same lights with the same shader, and the frame's interface calls replayed straight
    /// through raylib. Returns both mean frame times in ms and the shapes, meshes and 2D calls involved.
    /// </summary>
    public static DrawingFigures Measure(DesktopHost host, int frames)
    {
        var calls = new DrawList();
        var ui = host.Ui;
        var world = host.World;
        var scene = host.Scene;
        ui.Record = calls;
        host.DrawFrame();
        ui.Record = null;
        var main = scene.Main ?? (scene.Cameras.Count > 0 ? scene.Cameras[0] : null);
        var shapes = new List<MeshShape>(scene.Shapes);
        var still = ShapeBatcher.GroupStill(shapes);
        var seeThrough = shapes.Where(s => s.Material.Color.A < 0.999f).ToList();
        int drawCalls = world.DrawCalls;

        // Alternate the two in blocks so neither gains from running second (warm caches, clock changes).
        var fit = host.Fit;
        var clock = new Stopwatch();
        double engineTotal = 0, leanTotal = 0, engineIssue = 0, leanIssue = 0;
        long allocatedBefore, engineAllocated = 0;
        var issue = new Stopwatch();
        const int Blocks = 4;
        for (int b = 0; b < Blocks; b++)
        {
            int n = frames / Blocks + (b < frames % Blocks ? 1 : 0);
            clock.Restart();
            allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < n; i++)
            {
                host.DrawFrame();
                engineIssue += host.LastDrawMilliseconds;
            }
            engineTotal += clock.Elapsed.TotalMilliseconds;
            engineAllocated += GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            clock.Restart();
            for (int i = 0; i < n; i++)
            {
                issue.Restart();
                Raylib.BeginDrawing();
                Raylib.ClearBackground(Theme.Backdrop);
                if (main != null)
                {
                    WorldDrawer.DrawSky(main, fit);
                    world.DrawStill(still, seeThrough, scene, main, fit);
                }
                calls.Replay();
                leanIssue += issue.Elapsed.TotalMilliseconds;
                Raylib.EndDrawing();
            }
            leanTotal += clock.Elapsed.TotalMilliseconds;
        }
        world.ForgetStill();
        return new DrawingFigures(engineTotal / frames, leanTotal / frames, engineIssue / frames, leanIssue / frames,
            shapes.Count, drawCalls, still.Count + seeThrough.Count, calls.Items.Count, (double)engineAllocated / frames);
    }
}

/// <summary>
/// What the render measuring mode found: whole frames (until the picture is shown) and the part spent issuing
/// the drawing before the swap, through the engine and the lean drawing, in milliseconds per frame; the
/// shapes in the frame, the world draw calls each made (at least, for the lean one: one per surface), and
/// the interface calls.
/// </summary>
public readonly record struct DrawingFigures(double EngineFrame, double LeanFrame, double EngineIssue, double LeanIssue, int Shapes, int EngineDrawCalls, int LeanMeshes, int Calls, double EngineBytesPerFrame);
