using Keyhole.Desktop;

namespace Keyhole.Game.Tests;

/// <summary>Which renderers the window takes for software ones, and what anti-aliasing the window ends up with.</summary>
public sealed class AntiAliasingTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("keyhole-antialiasing-").FullName;

    public void Dispose()
    {
        try { Directory.Delete(_folder, recursive: true); } catch (IOException) { }
    }

    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", RendererKind.Software)]
    [InlineData("softpipe", RendererKind.Software)]
    [InlineData("Mesa X11 swrast", RendererKind.Software)]
    [InlineData("GDI Generic", RendererKind.Software)]
    [InlineData("Microsoft Basic Render Driver", RendererKind.Software)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", RendererKind.GraphicsCard)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6, DRM 3.49)", RendererKind.GraphicsCard)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", RendererKind.GraphicsCard)]
    [InlineData("Apple M1", RendererKind.GraphicsCard)]
    [InlineData("", RendererKind.Unknown)]
    [InlineData(null, RendererKind.Unknown)]
    public void RendererNamesAreToldApart(string? name, RendererKind kind) => Assert.Equal(kind, GraphicsRenderer.Classify(name));

    /// <summary>Under Xvfb the window is drawn by the software renderer: Auto leaves multisampling off; 4x and Off are as chosen.</summary>
    [NeedsDisplayFact]
    public void TheWindowIsMultisampledAsTheChoiceAndTheRendererSay()
    {
        string WindowLine(string? choice)
        {
            var data = Path.Combine(_folder, choice ?? "none");
            Directory.CreateDirectory(data);
            if (choice != null) File.WriteAllText(Path.Combine(data, "settings.json"), $$"""{ "display": { "antiAliasing": "{{choice}}" } }""");
            var run = ProgramRun.Run(new[] { "--frames", "5", "--data-dir", data }, TimeSpan.FromSeconds(90));
            Assert.True(run.ExitCode == 0, run.Errors);
            return File.ReadAllLines(Path.Combine(data, "keyhole.log")).Single(l => l.Contains("window: drawn by", StringComparison.Ordinal));
        }

        var auto = WindowLine(null);
        // Xvfb draws on the processor; a display on a graphics card keeps the smoothing in Auto.
        bool software = auto.Contains("(a software renderer)", StringComparison.Ordinal);
        Assert.EndsWith(software ? "anti-aliasing Auto: no multisampling" : "anti-aliasing Auto: 4x multisampling", auto, StringComparison.Ordinal);
        Assert.EndsWith("anti-aliasing 4x: 4x multisampling", WindowLine("4x"), StringComparison.Ordinal);
        Assert.EndsWith("anti-aliasing Off: no multisampling", WindowLine("Off"), StringComparison.Ordinal);
    }

    /// <summary>
    /// Auto's answer is kept in the options under the renderer's name: the next start opens its window on it
    /// without asking, and a start on another renderer than the one remembered keeps the new one's answer.
    /// </summary>
    [NeedsDisplayFact]
    public void AutoRemembersTheRenderersAnswerAndFollowsARendererThatChanged()
    {
        var data = Path.Combine(_folder, "remembered");
        Directory.CreateDirectory(data);
        var settings = Path.Combine(data, "settings.json");
        string[] Start()
        {
            var run = ProgramRun.Run(new[] { "--frames", "5", "--data-dir", data }, TimeSpan.FromSeconds(90));
            Assert.True(run.ExitCode == 0, run.Errors);
            return File.ReadAllLines(Path.Combine(data, "keyhole.log")).Where(l => l.Contains("window: ", StringComparison.Ordinal)).ToArray();
        }
        string Renderer() => System.Text.Json.JsonDocument.Parse(File.ReadAllText(settings)).RootElement.GetProperty("display").GetProperty("renderer").GetProperty("name").GetString()!;

        var first = Start();
        var name = Renderer();
        Assert.Contains(first, l => l.Contains($"drawn by {name} (", StringComparison.Ordinal));
        Assert.DoesNotContain(first, l => l.Contains("as the last start found it", StringComparison.Ordinal));

        var second = Start();
        Assert.Contains(second, l => l.Contains("anti-aliasing Auto as the last start found it", StringComparison.Ordinal));
        Assert.Equal(first.Single(l => l.Contains("drawn by", StringComparison.Ordinal)), second.Single(l => l.Contains("drawn by", StringComparison.Ordinal)));

        // A file from a machine with another renderer: its answer is not this one's.
        bool software = first.Single(l => l.Contains("drawn by", StringComparison.Ordinal)).Contains("(a software renderer)", StringComparison.Ordinal);
        File.WriteAllText(settings, $$"""{ "display": { "renderer": { "name": "Some Other Card 9000", "software": {{(software ? "false" : "true")}} } } }""");
        var moved = Start();
        Assert.Contains(moved, l => l.Contains("not the one of the last start (Some Other Card 9000)", StringComparison.Ordinal));
        Assert.Equal(name, Renderer());
        Assert.EndsWith(software ? "anti-aliasing Auto: no multisampling" : "anti-aliasing Auto: 4x multisampling",
            Start().Single(l => l.Contains("drawn by", StringComparison.Ordinal)), StringComparison.Ordinal);
    }
}
