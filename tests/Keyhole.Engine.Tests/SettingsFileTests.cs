/*
 * Checks that the player's options survive from one run to the next in a file of their own. A test
 * starts a host on a temporary folder, changes options or plants a file, and steps frames: a
 * change is handed over at the end of its frame, a writer saves it in the background, and a later
 * step picks up the writer's report. Tests therefore wait for the writer, or dispose the host,
 * before they read a saved file. Faulty file systems and damaged files show what happens when
 * saving or loading fails.
 */
namespace Keyhole.Engine.Tests;

public sealed class SettingsFileTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each one works in its own folder.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("keyhole-settings-").FullName;
    private string SettingsPath => Path.Combine(_folder, SettingsFile.FileName);

    public void Dispose()
    {
        // A file still held open must not fail a test that has already passed; other kinds of
        // exception do get through.
        try { Directory.Delete(_folder, recursive: true); } catch (IOException) { }
    }

    /// <summary>
    /// Two calls in one test stand for two runs of the game, as they share the folder; the first
    /// host is disposed before the second starts.
    /// </summary>
    private HeadlessHost Start() => new(new RuntimeOptions { DataFolder = _folder, Scenes = new MemorySceneSource() });

    [Fact]
    public void OptionsChangedInOneRunAreTheOptionsOfTheNextAndThePrefsFileIsLeftAlone()
    {
        using (var host = Start())
        {
            var s = host.Runtime.Settings;
            host.Runtime.Store.WriteInt("Level_Number", 4);
            // Window mode, vertical sync, anti-aliasing, InvertY and the attack key are set away
            // from their defaults, so the second run cannot pass by falling back to those.
            s.WindowMode = WindowMode.BorderlessFullscreen;
            s.VSync = false;
            s.FrameCap = 144;
            s.AntiAliasing = AntiAliasing.Off;
            s.MouseSensitivity = 2.5f;
            s.InvertY = true;
            s.Keys.Bind(GameAction.Attack, Key.E);
            s.Keys.Bind(GameAction.Pause, Key.P);
            host.Step();   // handed to the writer at the end of the frame it changed in
            Assert.True(host.Runtime.SettingsFile.WaitForWriter(TimeSpan.FromSeconds(5)));
            var text = File.ReadAllText(SettingsPath);
            Assert.Contains("\"windowMode\": \"BorderlessFullscreen\"", text, StringComparison.Ordinal);
            Assert.Contains("\"Attack\": \"E\"", text, StringComparison.Ordinal);
            Assert.Contains("\"antiAliasing\": \"Off\"", text, StringComparison.Ordinal);
            Assert.Contains('\n', text);   // one value a line, for a person to read
        }

        using (var again = Start())
        {
            var s = again.Runtime.Settings;
            Assert.Equal(WindowMode.BorderlessFullscreen, s.WindowMode);
            Assert.False(s.VSync);
            Assert.Equal(144, s.FrameCap);
            Assert.Equal(AntiAliasing.Off, s.AntiAliasing);
            Assert.Equal(2.5f, s.MouseSensitivity);
            Assert.True(s.InvertY);
            Assert.Equal(Key.E, s.Keys[GameAction.Attack]);
            Assert.Equal(Key.P, s.Keys[GameAction.Pause]);
            // A key that was not rebound keeps its default.
            Assert.Equal(Key.W, s.Keys[GameAction.MoveForward]);
            Assert.Equal(4, again.Runtime.Store.ReadInt("Level_Number"));
            again.Step();
            Assert.False(again.Runtime.SettingsFile.IsDirty);   // reading the file is no change to write back
        }
        // The bindings must not leak into the file that holds the game's own saved values.
        Assert.DoesNotContain("Attack", File.ReadAllText(Path.Combine(_folder, SaveStore.FileName)), StringComparison.Ordinal);
    }

    [Fact]
    public void ARefusedWriteTellsThePlayerKeepsTheOldFileAndIsTriedAgainAtTheNextChange()
    {
        // No step is needed here, because disposing the host saves the pending change.
        using (var first = Start()) first.Runtime.Settings.FrameCap = 144;   // written at quit
        var oldBytes = File.ReadAllBytes(SettingsPath);

        // The fault strikes at the rename, after the new text has gone to a temporary file. The
        // old settings must therefore stay the same byte for byte, and the temporary file has to
        // be cleaned up.
        var fs = new FaultyFileSystem(FaultyFileSystem.Step.Rename, FileFault.ENOSPC);
        using var host = new HeadlessHost(new RuntimeOptions { DataFolder = _folder, FileSystem = fs, Scenes = new MemorySceneSource() });
        var settings = host.Runtime.Settings;
        var file = host.Runtime.SettingsFile;
        settings.VSync = false;
        host.Step();
        Assert.True(file.WaitForWriter(TimeSpan.FromSeconds(5)));
        host.Step();   // the notice follows the writer's report at the end of a frame
        Assert.True(host.Runtime.Notices.IsShown($"Options could not be saved: {FileFault.ReasonFor(FileFault.ENOSPC)}"));
        Assert.Equal(oldBytes, File.ReadAllBytes(SettingsPath));
        Assert.Empty(Directory.GetFiles(_folder, "*.tmp"));
        Assert.Single(host.Log.Lines, l => l.StartsWith("cannot save the options to", StringComparison.Ordinal));
        Assert.True(file.IsDirty);

        // Not tried again every frame; tried again at the next change, which carries the earlier one with it.
        int opens = fs.Opens;
        host.Step(20);
        Assert.Equal(opens, fs.Opens);
        fs.Heal();
        settings.InvertY = true;
        host.Step();
        Assert.True(file.WaitForWriter(TimeSpan.FromSeconds(5)));
        host.Step();
        Assert.Empty(host.Runtime.Notices.Shown);
        Assert.False(file.IsDirty);
        var text = File.ReadAllText(SettingsPath);
        Assert.Contains("\"vsync\": false", text, StringComparison.Ordinal);
        Assert.Contains("\"invertY\": true", text, StringComparison.Ordinal);
        // The cap came from the file the first run wrote, so a save holds the earlier options too
        // and not just the changed ones.
        Assert.Contains("\"frameCap\": 144", text, StringComparison.Ordinal);
    }

    [Fact]
    public void AnOptionDraggedEveryFrameIsWrittenAFewTimesNotOnceAFrame()
    {
        var fs = new FaultyFileSystem();
        using var host = new HeadlessHost(new RuntimeOptions { DataFolder = _folder, FileSystem = fs, Scenes = new MemorySceneSource() });
        var settings = host.Runtime.Settings;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        int frames = 0;
        while (clock.Elapsed < TimeSpan.FromSeconds(0.5))
        {
            // Runs from 0.5 to 4.4 in steps of 0.1 and then starts over, so the value differs from
            // one frame to the next and there is always something new to save.
            settings.MouseSensitivity = 0.5f + frames % 40 * 0.1f;
            host.Step();
            frames++;
            Thread.Sleep(1);
        }
        // Not a value of the sweep, so finding it in the file proves that the last change is
        // written even when saves are being held back.
        settings.MouseSensitivity = 3.25f;
        host.Step();
        Assert.True(host.Runtime.SettingsFile.WaitForWriter(TimeSpan.FromSeconds(5)));
        // Renames stand for finished saves. The loop lasts half a second, so a full second's
        // allowance plus two is a generous upper limit that slow machines still meet.
        Assert.InRange(fs.Renames, 1, StoreWriter.WritesPerSecond + 2);
        Assert.True(frames > fs.Renames * 3, $"{frames} frames, {fs.Renames} writes");
        Assert.Contains("\"mouseSensitivity\": 3.25", File.ReadAllText(SettingsPath), StringComparison.Ordinal);
    }

    /// <summary>
    /// One bad value rejects the complete file: where the sensitivity is "fast", the valid invertY
    /// is dropped too. Names must match the file's own spelling, so "FourX" is refused although
    /// "4x" is read, and a key given as "3" is refused although .NET's enum parsing accepts
    /// numbers. The file is renamed rather than deleted, so its text survives.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("[1, 2]")]
    [InlineData("""{ "display": { "windowMode": "Huge" } }""")]
    [InlineData("""{ "display": { "vsync": "yes" } }""")]
    [InlineData("""{ "display": { "frameCap": 60.5 } }""")]
    [InlineData("""{ "controls": { "keys": { "Attack": "Banana" } } }""")]
    [InlineData("""{ "controls": { "keys": { "Fly": "E" } } }""")]
    [InlineData("""{ "controls": { "keys": { "Attack": "3" } } }""")]
    [InlineData("""{ "controls": { "mouseSensitivity": "fast", "invertY": true } }""")]
    [InlineData("""{ "display": { "antiAliasing": "8x" } }""")]
    [InlineData("""{ "display": { "antiAliasing": 4 } }""")]
    [InlineData("""{ "display": { "antiAliasing": "FourX" } }""")]
    public void AnUnreadableFileIsMovedAsideAndTheGamePlaysWithTheDefaults(string contents)
    {
        File.WriteAllText(SettingsPath, contents);
        using var host = Start();
        var s = host.Runtime.Settings;
        Assert.Equal(WindowMode.Windowed, s.WindowMode);
        Assert.True(s.VSync);
        Assert.False(s.InvertY);
        Assert.Equal(AntiAliasing.Auto, s.AntiAliasing);
        Assert.Equal(Key.F, s.Keys[GameAction.Attack]);
        Assert.False(File.Exists(SettingsPath));
        var aside = Assert.Single(Directory.GetFiles(_folder, "settings.json.corrupt-*"));
        Assert.Equal(contents, File.ReadAllText(aside));
        Assert.Contains(host.Log.Lines, l => l.Contains("could not be read", StringComparison.Ordinal) && l.Contains("default options", StringComparison.Ordinal));
    }

    /// <summary>
    /// A file that cannot be opened is treated differently from one that cannot be understood:
    /// nothing is moved aside, and saving is given up with a line in the log.
    /// </summary>
    [Fact]
    public void AFileTheGameMayNotReadIsLeftAsItIsAndNotWrittenOver()
    {
        Directory.CreateDirectory(SettingsPath);   // a folder where the file should be: reading it fails
        using var host = Start();
        host.Runtime.Settings.VSync = false;
        host.Step();
        Assert.True(Directory.Exists(SettingsPath));
        Assert.Empty(Directory.GetFiles(_folder, "settings.json.corrupt-*"));
        Assert.False(host.Runtime.Settings.VSync);   // the game still plays with what the player chose
        Assert.Contains(host.Log.Lines, l => l.Contains("will not overwrite", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("""{ "display": { "windowMode": "Windowed", "vsync": false, "frameCap": 60 } }""", AntiAliasing.Auto)]
    [InlineData("""{ "display": { "antiAliasing": "Auto" } }""", AntiAliasing.Auto)]
    [InlineData("""{ "display": { "antiAliasing": "Off" } }""", AntiAliasing.Off)]
    [InlineData("""{ "display": { "antiAliasing": "4x" } }""", AntiAliasing.FourX)]
    public void AntiAliasingIsReadAndAFileFromBeforeTheChoiceStartsOnAuto(string contents, AntiAliasing expected)
    {
        // The first case has no antiAliasing value, which gives Auto without making the file
        // unreadable.
        File.WriteAllText(SettingsPath, contents);
        using var host = Start();
        Assert.Equal(expected, host.Runtime.Settings.AntiAliasing);
        Assert.True(File.Exists(SettingsPath));   // a readable file, not moved aside
    }

    [Fact]
    public void MissingValuesKeepTheirDefaultsAndOutOfRangeOnesAreClamped()
    {
        File.WriteAllText(SettingsPath, """{ "controls": { "mouseSensitivity": 99, "keys": { "Run": "Space" } } }""");
        using var host = Start();
        var s = host.Runtime.Settings;
        // 99 has the right type, so it is pulled down to 5 and the file is kept, whereas a
        // sensitivity given as text rejects the file.
        Assert.Equal(5f, s.MouseSensitivity);
        Assert.Equal(Key.Space, s.Keys[GameAction.Run]);
        Assert.Equal(Key.C, s.Keys[GameAction.CameraSwitch]);
        Assert.True(File.Exists(SettingsPath));
    }

    [Fact]
    public void BoundKeysDriveTheActionsAndTheWalkingAxesWhileTheArrowsStillWalk()
    {
        using var host = Start();
        var input = host.Runtime.Input;
        host.Runtime.Settings.Keys.Bind(GameAction.MoveForward, Key.I);
        host.Runtime.Settings.Keys.Bind(GameAction.Attack, Key.E);
        host.Input.HoldKey(Key.I, true);
        host.Input.TapKey(Key.E);
        host.Step();
        Assert.Equal(1f, input.Axis("Vertical"));
        Assert.True(input.ActionPressed(GameAction.Attack));
        // The bound key has to be let go first, or the axis would stay at 1 and say nothing about
        // W.
        host.Input.HoldKey(Key.I, false);
        host.Input.HoldKey(Key.W, true);
        host.Step();
        Assert.Equal(0f, input.Axis("Vertical"));   // W is no longer forward
        host.Input.HoldKey(Key.W, false);
        host.Input.HoldKey(Key.Up, true);
        host.Step();
        Assert.Equal(1f, input.Axis("Vertical"));
    }
}
