using System.Numerics;
using BenchmarkDotNet.Attributes;
using Keyhole.Engine;

namespace Keyhole.Benchmarks;

/// <summary>
/// Frames of a menu-heavy screen: three canvases of 100 buttons (each with an image and a label) and a
/// joystick, the pointer sweeping over them while the stick is held and dragged, and 20 looping sounds
/// playing. Covers input polling, hit testing, hover, drag events, the draw list and sound advance.
/// </summary>
[MemoryDiagnoser]
public class InterfaceBenchmarks
{
    private readonly List<UiGraphic> _drawList = new(1024);
    private HeadlessHost _host = null!;
    private int _tick;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        var world = _host.World;
        for (int c = 0; c < 3; c++)
        {
            var canvas = world.Create("Canvas" + c);
            canvas.Add<UiCanvas>().Order = c;
            var grid = world.Create("Grid", canvas);
            grid.Add<UiGroup>();
            for (int i = 0; i < 100; i++)
            {
                var button = world.Create("Button" + i, grid);
                var rect = button.Add<UiRect>();
                rect.AnchorLow = rect.AnchorHigh = rect.Pivot = Vector2.Zero;
                rect.Offset = new Vector2(i % 10 * 120 + c * 10, i / 10 * 70 + c * 10);
                rect.Size = new Vector2(110, 60);
                button.Add<UiImage>();
                button.Add<UiButton>();
                world.Create("Label", button).Add<UiText>().Text = "Level " + i;
            }
        }
        var stick = world.Create("Stick", world.FindPath("Canvas2"));
        var stickRect = stick.Add<UiRect>();
        stickRect.AnchorLow = stickRect.AnchorHigh = Vector2.Zero;
        stickRect.Offset = new Vector2(1150, 150);
        stickRect.Size = new Vector2(200, 200);
        stick.Add<ScreenJoystick>();

        var speakers = world.Create("Speakers");
        for (int i = 0; i < 20; i++)
        {
            var s = world.Create("Speaker" + i, speakers).Add<SoundSource>();
            s.Clip = _host.Runtime.Assets.Find<SoundClip>("synth:alarm");
            s.Loop = true;
            s.Play();
        }
        _host.Input.MovePointer(new Vector2(1150, 150));
        _host.Input.PressPointer();
        for (int i = 0; i < 240; i++) Frame();
    }

    [Benchmark]
    public int Frame()
    {
        _tick++;
        float a = _tick % 120 * (MathF.Tau / 120f);
        _host.Input.MovePointer(new Vector2(1150 + 60 * MathF.Cos(a), 150 + 60 * MathF.Sin(a)));
        _host.Step();
        _host.Runtime.Ui.CollectGraphics(_drawList);
        return _drawList.Count + (_host.Runtime.Ui.HitTest(new Vector2(600 + _tick % 500, 300)) != null ? 1 : 0);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();
}
