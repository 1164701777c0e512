using System.Numerics;
using Keyhole.Content;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

/// <summary>
/// Lock-pick displays for <see cref="PuzzleScene"/>: the display carries <see cref="miniGame1"/> and is placed so
/// that its local x of -50 stands on the world's x of 0, 10 units in front of the camera. The stick starts at
/// local x -50.5 and sweeps to -49.5; its pick rides at the stick's origin; tumbler i stands at x -50.4 + 0.2 i,
/// low enough for the raised pick to reach it. The cover starts at x -50.6.
/// </summary>
internal static class LockPickFixture
{
    public const float StickStartX = -50.5f;
    public const float DisplayX = 50f;

    public static float TumblerX(int i) => -50.4f + 0.2f * i;

    public static Obj Display(string name = "LockPick", int tumblers = 5, float y = 0f)
    {
        var display = new Obj(name)
        {
            Position = new Vector3(DisplayX, y, 10),
            Components = { new Comp<miniGame1> { [nameof(miniGame1.stick)] = Ref.At("./Stick"), [nameof(miniGame1.panel2)] = Ref.At("./Cover") } },
            Children =
            {
                new Obj("Stick")
                {
                    Tag = "MainMover",
                    Position = new Vector3(StickStartX, -0.3f, 0),
                    Components = { new Comp<BoxVolume> { [nameof(BoxVolume.Size)] = new Vector3(0.08f, 0.3f, 0.08f) } },
                    Children =
                    {
                        new Obj("pin")
                        {
                            Components =
                            {
                                new Comp<SphereVolume> { [nameof(SphereVolume.Radius)] = 0.03f, [nameof(SphereVolume.IsZone)] = true },
                                new Comp<Body>(),
                            },
                        },
                    },
                },
                new Obj("Cover") { Position = new Vector3(-50.6f, 0, -0.3f) },
            },
        };
        for (int i = 0; i < tumblers; i++)
            display.Children.Add(new Obj($"Tumbler{i}")
            {
                Position = new Vector3(TumblerX(i), -0.02f, 0),
                Components =
                {
                    new Comp<BoxVolume> { [nameof(BoxVolume.Size)] = new Vector3(0.06f, 0.16f, 0.1f) },
                    new Comp<setLockPosition> { [nameof(setLockPosition.yPos)] = 0.12f },
                },
            });
        return display;
    }

    public static SceneObject Stick(this PuzzleScene s, string display = "LockPick") => s.Find(display + "/Stick");
    public static SceneObject Pick(this PuzzleScene s, string display = "LockPick") => s.Find(display + "/Stick/pin");
    public static miniGame1 Game(this PuzzleScene s, string display = "LockPick") => s.Find(display).Get<miniGame1>();
    public static setLockPosition Tumbler(this PuzzleScene s, int i, string display = "LockPick") => s.Find($"{display}/Tumbler{i}").Get<setLockPosition>();

    /// <summary>A tap on the stick's lower end, where only the stick can be hit.</summary>
    public static void TapStick(this PuzzleScene s, string display = "LockPick") =>
        s.Tap(s.Stick(display).Node.Position + new Vector3(0f, -0.1f, 0f));

    /// <summary>Waits for the sweep to bring the pick under tumbler i, taps, and lets the pick's cycle run out.</summary>
    public static void PickTumbler(this PuzzleScene s, int i, string display = "LockPick")
    {
        float x = TumblerX(i);
        bool under = s.Host.RunUntil(() => !s.Game(display).TapRefused && MathF.Abs(s.Stick(display).Node.LocalPosition.X - x) < 0.012f, 10f);
        Assert.True(under, $"the sweep brings the pick under tumbler {i}");
        s.TapStick(display);
        s.Host.RunSeconds(1.05f);
    }
}
