/*
 * Checks that a pause six frames long takes six frames each time, in a routine's loop and in a
 * repeating call alike, since rounding in summed float time could stretch or shorten a gap by a
 * frame.
 */
using Keyhole.Engine;

namespace Keyhole.Engine.Tests;

public sealed class RoutineWakeTests
{
    private sealed class Ticker : Behaviour
    {
        public readonly List<long> Woke = new();
        public float Pause = 0.1f;
        public bool Repeat;
        protected internal override void OnSceneStart()
        {
            if (Repeat) CallRepeating(nameof(Tick), Pause, Pause);
            else StartRoutine(Pauses());
        }
        public void Tick() => Woke.Add(Clock.FrameCount);
        private IEnumerator<Wait> Pauses()
        {
            for (int i = 0; i < 5; i++)
            {
                yield return Wait.Seconds(Pause);
                Woke.Add(Clock.FrameCount);
            }
        }
    }

    [Theory]
    [InlineData(false, 0.01f)]
    [InlineData(true, 0.01f)]
    [InlineData(false, 1f / 60f)]
    [InlineData(true, 1f / 60f)]
    public void ATenthOfASecondLastsExactlyTheFramesItShould(bool repeat, float frame)
    {
        using var host = new HeadlessHost(frameDuration: frame);
        // Both fields must be set before the first step, as OnSceneStart reads them.
        var t = host.World.Create("T").Add<Ticker>();
        t.Repeat = repeat;
        t.Pause = 6 * frame;  // a whole number of frames, as the float sum sees it
        host.Step(40);
        var gaps = t.Woke.Zip(t.Woke.Skip(1), (a, b) => b - a).Distinct().ToArray();
        // Fewer than two wakes would leave gaps empty and fail here too.
        Assert.Equal(new long[] { 6 }, gaps);
    }
}
