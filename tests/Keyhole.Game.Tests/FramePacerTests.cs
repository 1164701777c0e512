using Keyhole.Desktop;

namespace Keyhole.Game.Tests;

/// <summary>
/// The frame cap keeps a steady beat: frames that run a little long now and then do not cost the game its
/// rate, and a stall does not make it rush frames afterwards.
/// </summary>
public sealed class FramePacerTests
{
    private const double Sixty = 1.0 / 60.0;

    /// <summary>Runs frames of the given work in seconds through the pacer; returns each frame's length, wait included.</summary>
    private static List<double> Run(FramePacer pacer, IEnumerable<double> work)
    {
        var lengths = new List<double>();
        double now = 0;
        foreach (double w in work)
        {
            double start = now;
            now += w;
            now += pacer.WaitAt(now);
            lengths.Add(now - start);
        }
        return lengths;
    }

    [Fact]
    public void FramesThatSometimesRunLongStillAverageTheCappedRate()
    {
        // Every third frame takes 18 ms of work, the others 14: on average well inside 60 fps.
        var work = Enumerable.Range(0, 600).Select(i => i % 3 == 0 ? 0.018 : 0.014);
        var lengths = Run(new FramePacer { Beat = Sixty }, work);
        Assert.Equal(600 * Sixty, lengths.Sum(), 0.002);
        Assert.Equal(Sixty, lengths.Order().ElementAt(300), 0.0005);
    }

    [Fact]
    public void AfterAStallFramesAreNotRushedToCatchUp()
    {
        var work = Enumerable.Repeat(0.005, 30).Append(0.5).Concat(Enumerable.Repeat(0.005, 30));
        var lengths = Run(new FramePacer { Beat = Sixty }, work);
        Assert.All(lengths.Skip(31), length => Assert.Equal(Sixty, length, 1e-9));
    }

    [Fact]
    public void WorkSlowerThanTheCapIsNeverHeldBack()
    {
        var lengths = Run(new FramePacer { Beat = Sixty }, Enumerable.Repeat(0.025, 50));
        Assert.All(lengths, length => Assert.Equal(0.025, length, 1e-9));
    }

    [Fact]
    public void WithoutACapNothingWaits() =>
        Assert.Equal(0, new FramePacer().WaitAt(1.0));
}
