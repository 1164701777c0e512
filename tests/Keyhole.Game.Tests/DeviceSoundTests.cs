using System.Diagnostics;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

/// <summary>The device tests judge sound in real time, so they run alone, after the tests that run side by side
/// have finished: a machine busy with other games' windows would starve the sound thread and break the music.</summary>
[CollectionDefinition("sound device", DisableParallelization = true)]
public sealed class SoundDeviceRunsAlone;

/// <summary>
/// The real sound device: the game in its window plays through a PulseAudio server into a sink of this test's
/// own, and what reaches the sink is recorded and judged. Skips without a display or a sound server.
/// </summary>
[Collection("sound device")]
public sealed class DeviceSoundTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("keyhole-device-").FullName;

    public void Dispose()
    {
        try { Directory.Delete(_folder, recursive: true); } catch (IOException) { }
    }

    [NeedsSoundServerFact]
    public void TheDeviceCarriesTheSplashClicksAndTheMusicUnbrokenAcrossTheMissionsLoad()
    {
        // A sink of our own, so other windows playing at the same time are not heard here.
        string sink = "keyhole_test_" + Guid.NewGuid().ToString("N")[..8];
        var module = SoundServer.Pactl($"load-module module-null-sink sink_name={sink}").Trim();
        try
        {
            var script = Path.Combine(_folder, "menu.script");
            File.WriteAllText(script, """
                wait 4
                expect-scene MainMenu
                click PrivacyPanel/Dialog/Card/Face/Accept
                wait 1
                click Canvas/MenuButtons/Play
                wait 1
                click Canvas/LevelSelection/Slots/Slot1/Level1
                wait 4
                expect-scene GamePlay
                """);
            var recorded = Path.Combine(_folder, "game.wav");
            var (tape, run) = SoundServer.Record(sink, () => ProgramRun.Run(
                new[] { "--script", script, "--fixed-dt", "0.016667", "--data-dir", Path.Combine(_folder, "data"), "--record-audio", recorded },
                TimeSpan.FromSeconds(120), environment: new Dictionary<string, string?> { ["PULSE_SINK"] = sink }));
            Assert.True(run.ExitCode == 0, run.Errors);
            Assert.DoesNotContain(Keyhole.Desktop.SoundOutput.NoDeviceMessage, run.Errors, StringComparison.Ordinal);

            // The splash's clicks: separate short sounds with silence between, then silence until the menu's music,
            // which goes on unbroken. The frames may be slow on a busy machine, so nothing here counts on real time.
            // (A sink that nothing plays to may deliver nothing, so the recording can begin with the first click.)
            double first = tape.FirstSoundAfter(0) ?? throw new Xunit.Sdk.XunitException("nothing reached the device: " + run.Errors);
            var gaps = tape.SilentGaps(first, tape.Seconds, 0.03);
            // The hand-over: the first long silence after which the sound goes on for a second or more.
            int handOverAt = Enumerable.Range(0, gaps.Count).FirstOrDefault(k => gaps[k].Length > 0.3
                && (k + 1 == gaps.Count || gaps[k + 1].Start - (gaps[k].Start + gaps[k].Length) > 1.0), -1);
            Assert.True(handOverAt > 0, $"no silence between the splash and the menu: quiet stretches {string.Join(", ", gaps.Select(g => $"{g.Length * 1000:0} ms"))}");
            var handOver = gaps[handOverAt];
            // One click a letter; a busy machine's frames can come in bursts that run two clicks into one.
            Assert.InRange(handOverAt + 1, 5, Splash.LoadingMessage.Length);

            // The music: loud, and unbroken from the menu through the level selection and the mission's load to the
            // end of the run (the quiet after the window closed aside). A gap there is the device running dry.
            double music = handOver.Start + handOver.Length;
            double level = tape.RmsDecibels(music + 0.2, music + 2.2);
            Assert.True(level > -40, $"the menu music reached the device at {level:0.0} dBFS");
            var quiet = tape.SilentGaps(music, tape.Seconds, 0.01);
            double end = quiet.Count > 0 && quiet[^1].Start + quiet[^1].Length >= tape.Seconds - 0.001 ? quiet[^1].Start : tape.Seconds;
            Assert.True(end - music > 5, $"the music lasted only {end - music:0.0} s");
            var breaks = quiet.Where(g => g.Start < end).ToList();
            Assert.True(breaks.Count == 0, $"the music broke off for {breaks.FirstOrDefault().Length * 1000:0.0} ms at {breaks.FirstOrDefault().Start:0.000} s");

            // What the game recorded is what the device played, as loud (the two lined up on the first click).
            var own = SoundTape.Read(recorded);
            double shift = (own.FirstSoundAfter(0) ?? 0) - first;
            double ownLevel = own.RmsDecibels(music + shift + 0.2, music + shift + 2.2);
            Assert.True(Math.Abs(ownLevel - level) < 1, $"the game recorded the music at {ownLevel:0.0} dBFS, the device played it at {level:0.0} dBFS ({own.Seconds:0.0} s recorded, the device {tape.Seconds:0.0} s)");
        }
        finally
        {
            if (module.Length > 0) SoundServer.Pactl($"unload-module {module}");
        }
    }
    [NeedsSoundServerFact]
    public void WhenTheSoundServerGoesAwayMidGameTheGameStillQuits()
    {
        // A server of this test's own, so killing it leaves the other tests' server alone.
        var own = Path.Combine(_folder, "server");
        Directory.CreateDirectory(own);
        var socket = Path.Combine(own, "native");
        var start = new ProcessStartInfo("pulseaudio", $"-n --daemonize=no --exit-idle-time=-1 --use-pid-file=no --load=\"module-null-sink sink_name=own\" --load=\"module-native-protocol-unix socket={socket} auth-anonymous=1\"")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["PULSE_RUNTIME_PATH"] = own;
        start.Environment["HOME"] = own;
        using var server = Process.Start(start)!;
        try
        {
            for (int i = 0; i < 50 && !File.Exists(socket); i++) Thread.Sleep(100);
            Assert.True(File.Exists(socket), "the test's own sound server did not start");
            var script = Path.Combine(_folder, "wait.script");
            File.WriteAllText(script, "wait 6\nquit\n");
            var data = Path.Combine(_folder, "data");
            var game = Task.Run(() => ProgramRun.Run(new[] { "--script", script, "--data-dir", data }, TimeSpan.FromSeconds(60),
                environment: new Dictionary<string, string?> { ["PULSE_SERVER"] = "unix:" + socket }));
            // Once the game draws its first frame it plays through the server; then the server dies under it.
            var log = Path.Combine(data, "keyhole.log");
            for (int i = 0; i < 300 && !(File.Exists(log) && File.ReadAllText(log).Contains("first frame", StringComparison.Ordinal)); i++) Thread.Sleep(100);
            server.Kill();
            var run = game.Result;
            Assert.True(run.ExitCode == 0, run.Errors);
            Assert.DoesNotContain(Keyhole.Desktop.SoundOutput.NoDeviceMessage, File.ReadAllText(log), StringComparison.Ordinal);
        }
        finally
        {
            if (!server.HasExited) server.Kill();
        }
    }

    [NeedsDisplayFact]
    public void WithoutASoundDeviceTheWindowSaysSoInOneLineAndTheSoundLibraryKeepsQuiet()
    {
        // No sound server to reach; a machine without a sound card has no other device either.
        var run = ProgramRun.Run(new[] { "--frames", "30", "--data-dir", Path.Combine(_folder, "quiet") }, TimeSpan.FromSeconds(90),
            environment: new Dictionary<string, string?> { ["PULSE_SERVER"] = "unix:/nonexistent/keyhole-test" });
        Assert.True(run.ExitCode == 0, run.Errors);
        Assert.DoesNotContain("ALSA lib", run.Errors, StringComparison.Ordinal);
        var lines = run.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.True(lines.Count(l => l.Contains(Keyhole.Desktop.SoundOutput.NoDeviceMessage, StringComparison.Ordinal)) <= 1, run.Errors);
        Assert.True(lines.Length <= 1, "standard error holds more than the one line about sound: " + run.Errors);
    }
}

/// <summary>The sound server's command-line tools: its control and its recorder.</summary>
internal static class SoundServer
{
    public static string? WhyMissing { get; } = Check();

    private static string? Check()
    {
        if (!ProgramRun.HasDisplay) return ProgramRun.NoDisplayReason;
        try
        {
            Pactl("info");
            return null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or TimeoutException)
        {
            return "no PulseAudio server answers (" + e.Message + "); start one with a null sink as .ci/run does: " +
                "pulseaudio -D --exit-idle-time=-1 -n --load=\"module-null-sink sink_name=rec\" --load=module-native-protocol-unix";
        }
    }

    public static string Pactl(string arguments)
    {
        var start = new ProcessStartInfo("pactl", arguments) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        using var p = Process.Start(start)!;
        var output = p.StandardOutput.ReadToEndAsync();
        var errors = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(TimeSpan.FromSeconds(10)))
        {
            p.Kill();
            throw new TimeoutException($"pactl {arguments} did not answer");
        }
        if (p.ExitCode != 0) throw new InvalidOperationException($"pactl {arguments}: {errors.Result.Trim()}");
        return output.Result;
    }

    /// <summary>Records the sink's output from half a second before <paramref name="play"/> to half a second after.</summary>
    public static (SoundTape Tape, T Result) Record<T>(string sink, Func<T> play)
    {
        var start = new ProcessStartInfo("parec", $"-d {sink}.monitor --format=s16le --rate={SoundMixer.Rate} --channels={SoundMixer.Channels} --latency-msec=20")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        using var recorder = Process.Start(start)!;
        var bytes = new MemoryStream();
        var copying = recorder.StandardOutput.BaseStream.CopyToAsync(bytes);
        _ = recorder.StandardError.ReadToEndAsync();
        Thread.Sleep(500);
        T result;
        try { result = play(); }
        finally
        {
            Thread.Sleep(500);
            recorder.Kill();
            recorder.WaitForExit();
            copying.Wait(TimeSpan.FromSeconds(5));
        }
        var raw = bytes.ToArray();
        var samples = new short[raw.Length / 2];
        Buffer.BlockCopy(raw, 0, samples, 0, samples.Length * 2);
        var tape = new SoundTape();
        tape.Write(samples.AsSpan(0, samples.Length / SoundMixer.Channels * SoundMixer.Channels));
        return (tape, result);
    }
}

/// <summary>A test that plays through the sound server: skipped, with the reason, without one or without a display.</summary>
public sealed class NeedsSoundServerFactAttribute : FactAttribute
{
    public NeedsSoundServerFactAttribute()
    {
        if (SoundServer.WhyMissing is { } why) Skip = why;
    }
}
