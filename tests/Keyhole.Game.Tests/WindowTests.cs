namespace Keyhole.Game.Tests;

public sealed class WindowTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "keyhole-window-" + Guid.NewGuid().ToString("N"));

    public WindowTests() => Directory.CreateDirectory(_folder);

    public void Dispose()
    {
        try { Directory.Delete(_folder, recursive: true); } catch (IOException) { }
    }

    [NeedsDisplayFact]
    public void SixtyFramesInTheWindowSaveADrawnFrame()
    {
        var shot = Path.Combine(_folder, "frame.png");
        var run = ProgramRun.Run(new[] { "--frames", "60", "--screenshot", shot, "--data-dir", Path.Combine(_folder, "data") }, TimeSpan.FromSeconds(90));
        Assert.True(run.ExitCode == 0, run.Errors);
        Assert.True(File.Exists(shot), "no screenshot was written: " + run.Errors);
        var png = PngPixels.Read(shot);
        Assert.Equal((1280, 720), (png.Width, png.Height));
        Assert.True(png.DistinctColours() > 200, $"the frame has only {png.DistinctColours()} colours: not a drawn frame");
    }

    [Fact]
    public void WithoutADisplayTheProgramSaysHowToRunAndExitsOneQuickly()
    {
        var run = ProgramRun.Run(new[] { "--frames", "10", "--data-dir", Path.Combine(_folder, "data") }, TimeSpan.FromSeconds(20), withoutDisplay: true);
        Assert.Equal(1, run.ExitCode);
        Assert.Contains("xvfb-run -a", run.Errors);
        Assert.Contains("--headless", run.Errors);
        Assert.Single(run.Errors.Trim().Split('\n'));
        Assert.True(run.Took < TimeSpan.FromSeconds(5), $"took {run.Took.TotalSeconds:0.0} s");
    }

    [Theory]
    [InlineData("--frames", "many")]
    [InlineData("--no-such-switch")]
    [InlineData("--fixed-dt", "0")]
    public void ABadArgumentExitsTwoWithTheUsage(params string[] args)
    {
        var run = ProgramRun.Run(args, TimeSpan.FromSeconds(20), withoutDisplay: true);
        Assert.Equal(2, run.ExitCode);
        Assert.Contains("--screenshot", run.Output);
        Assert.Contains("keyhole:", run.Errors);
    }

    [Theory]
    [InlineData("wait 0.1\nexpect-scene Splash\nquit\n", 0, "")]
    [InlineData("wait 0.1\n# the splash comes first\nexpect-scene Nowhere\n", 3, "line 3 `expect-scene Nowhere`")]
    [InlineData("wait 0.1\nteleport Door\n", 2, "line 2: unknown command 'teleport'")]
    public void HeadlessScriptsExitWithWhatHappened(string script, int exitCode, string message)
    {
        var file = Path.Combine(_folder, "run.script");
        File.WriteAllText(file, script.Replace("\\n", "\n", StringComparison.Ordinal));
        var run = ProgramRun.Run(new[] { "--headless", "--script", file, "--data-dir", Path.Combine(_folder, "data") }, TimeSpan.FromSeconds(60), withoutDisplay: true);
        Assert.True(exitCode == run.ExitCode, run.Errors);
        Assert.Contains(message, run.Errors);
    }
}
