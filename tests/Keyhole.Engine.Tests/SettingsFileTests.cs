/*
 * Checks that the player's options survive from one run to the next, and what happens when their
 * file is damaged, unreadable or cannot be written. A test has one temporary folder, and each host
 * started on it stands for another run of the game. Changes are handed to a background writer at
 * the end of a frame, so a test changes an option, steps the host and waits for the writer before
 * it reads the file. Tests of damaged files write the file first and then start a host, which
 * reads it. What the player is told is read from the notices, the console or the log.
 */
namespace Keyhole.Engine.Tests;

public sealed class SettingsFileTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each one begins with an
    /// empty folder.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("keyhole-settings-").FullName;
    private string SettingsPath => Path.Combine(_folder, SettingsFile.FileName);

    public void Dispose()
    {
        // A folder that cannot be removed is left behind and does not fail the test.
        try { Directory.Delete(_folder, recursive: true); } catch (IOException) { }
    }

    /// <summary>
    /// Uses the same folder at each call, so a second call after the first host is disposed acts as
    /// the next run. The scene source is empty, as the options need no scene.
    /// </summary>
    private HeadlessHost Start() => new(new RuntimeOptions { DataFolder = _folder, Scenes = new MemorySceneSource() });

    [Fact]
    public void OptionsChangedInOneRunAreTheOptionsOfTheNextAndThePrefsFileIsLeftAlone()
    {
        using (var host = Start())
        {
            var s = host.Runtime.Settings;
            // A saved value set beside the options, to show that the two go to separate files and
            // that both come back.
            host.Runtime.Store.WriteInt("Level_Number", 4);
            s.WindowMode = WindowMode.BorderlessFullscreen;
            s.VSync = false;
            s.FrameCap = 144;
            s.AntiAliasing = AntiAliasing.Off;
            s.MouseSensitivity = 2.5f;
            s.InvertY = true;
            s.Keys.Bind(GameAction.Attack, Key.E);
            s.Keys.Bind(GameAction.Pause, Key.P);
            host.Step();   // handed to the writer at the end of the frame it changed in
            // The write happens outside the frame, so reading the file without this wait could
            // find it absent or old. The result is false if the writer is not done in time.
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
            // MoveForward was never bound, so it must still be on its default key after the other
            // bindings are read.
            Assert.Equal(Key.W, s.Keys[GameAction.MoveForward]);
            Assert.Equal(4, again.Runtime.Store.ReadInt("Level_Number"));
            again.Step();
            Assert.False(again.Runtime.SettingsFile.IsDirty);   // reading the file is no change to write back
        }
        // Looks in the other file for a key binding, which must appear only among the options.
        Assert.DoesNotContain("Attack", File.ReadAllText(Path.Combine(_folder, SaveStore.FileName)), StringComparison.Ordinal);
    }

    [Fact]
    public void ARefusedWriteTellsThePlayerKeepsTheOldFileAndIsTriedAgainAtTheNextChange()
    {
        using (var first = Start()) first.Runtime.Settings.FrameCap = 144;   // written at quit
        var oldBytes = File.ReadAllBytes(SettingsPath);

        // The fault strikes at the rename, the last step of a write: the new contents are already
        // in a temporary, but the old file has not been replaced yet.
        var fs = new FaultyFileSystem(FaultyFileSystem.Step.Rename, FileFault.ENOSPC);
        using var host = new HeadlessHost(new RuntimeOptions { DataFolder = _folder, FileSystem = fs, Scenes = new MemorySceneSource() });
        var settings = host.Runtime.Settings;
        var file = host.Runtime.SettingsFile;
        settings.VSync = false;
        host.Step();
        Assert.True(file.WaitForWriter(TimeSpan.FromSeconds(5)));
        host.Step();   // the notice follows the writer's report at the end of a frame
        Assert.True(host.Runtime.Notices.IsShown($"Options could not be saved: {FileFault.ReasonFor(FileFault.ENOSPC)}"));
        // Byte for byte the old file, and the next check finds no temporary left over from the
        // failed write.
        Assert.Equal(oldBytes, File.ReadAllBytes(SettingsPath));
        Assert.Empty(Directory.GetFiles(_folder, "*.tmp"));
        Assert.Single(host.Log.Lines, l => l.StartsWith("cannot save the options to", StringComparison.Ordinal));
        // The change stays marked as unsaved, which is how it can go out with a later one.
        Assert.True(file.IsDirty);

        // Not tried again every frame; tried again at the next change, which carries the earlier one with it.
        int opens = fs.Opens;
        host.Step(20);
        // The count of opened files stands still over 20 frames, so a full disk is not tried again
        // and again.
        Assert.Equal(opens, fs.Opens);
        fs.Heal();
        // A new change sets off the next attempt, now that renames work again.
        settings.InvertY = true;
        host.Step();
        Assert.True(file.WaitForWriter(TimeSpan.FromSeconds(5)));
        host.Step();
        // The step before this lets the game hear that the write succeeded, and the notice about
        // the failure is taken down.
        Assert.Empty(host.Runtime.Notices.Shown);
        Assert.False(file.IsDirty);
        var text = File.ReadAllText(SettingsPath);
        // Three changes from three moments must be together in the file: vsync from the failed
        // write, invertY from the one after it and frameCap from the first run.
        Assert.Contains("\"vsync\": false", text, StringComparison.Ordinal);
        Assert.Contains("\"invertY\": true", text, StringComparison.Ordinal);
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
        // Runs for half a second of real time with a pause of a millisecond a frame, which gives
        // many more frames than the writer may make files.
        while (clock.Elapsed < TimeSpan.FromSeconds(0.5))
        {
            // The remainder is taken before the multiplication, so the value climbs from 0.5 to
            // 4.4 in steps of 0.1 and starts over. It differs in each frame and stays below the
            // limit of 5, where clamping would hide changes.
            settings.MouseSensitivity = 0.5f + frames % 40 * 0.1f;
            host.Step();
            frames++;
            Thread.Sleep(1);
        }
        // The drag never lands on 3.25, so finding it in the file shows that the last change was
        // written and not lost to the limit on writes.
        settings.MouseSensitivity = 3.25f;
        host.Step();
        Assert.True(host.Runtime.SettingsFile.WaitForWriter(TimeSpan.FromSeconds(5)));
        // A finished write ends in one rename, so the renames count the files written.
        Assert.InRange(fs.Renames, 1, StoreWriter.WritesPerSecond + 2);
        // Guards the check above: on a machine slow enough to run only a few frames, a low count
        // of writes would prove nothing.
        Assert.True(frames > fs.Renames * 3, $"{frames} frames, {fs.Renames} writes");
        Assert.Contains("\"mouseSensitivity\": 3.25", File.ReadAllText(SettingsPath), StringComparison.Ordinal);
    }

    /// <summary>
    /// The same start with the console captured, for tests that count what the player is told
    /// there.
    /// </summary>
    private HeadlessHost Start(StringWriter console) =>
        new(new RuntimeOptions { DataFolder = _folder, Scenes = new MemorySceneSource(), Console = console });

    /// <summary>
    /// Dropping empty entries removes the one after the last line break, so the length is the
    /// number of lines printed.
    /// </summary>
    private static string[] Lines(StringWriter w) => w.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// The contents are plain text, an array, a string and an object cut short. The two in the
    /// middle are valid JSON, so parsing is not enough: the root must be an object.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("[1, 2]")]
    [InlineData("\"display\"")]
    [InlineData("{ \"display\": ")]
    public void AFileThatIsNoOptionsFileIsMovedAsideAndThePlayerIsToldOnce(string contents)
    {
        File.WriteAllText(SettingsPath, contents);
        var console = new StringWriter();
        using var host = Start(console);
        var s = host.Runtime.Settings;
        Assert.Equal(WindowMode.Windowed, s.WindowMode);
        Assert.Equal(Key.F, s.Keys[GameAction.Attack]);
        Assert.False(File.Exists(SettingsPath));
        // The file is moved and not deleted: its contents must be found unchanged under the new
        // name, and the notice must give that path so the player can get at it.
        var aside = Assert.Single(Directory.GetFiles(_folder, "settings.json.corrupt-*"));
        Assert.Equal(contents, File.ReadAllText(aside));
        // Assert.Single returns the one line it found, so this checks both that the player is told
        // once and what is said.
        Assert.Contains("default options", Assert.Single(Lines(console)));
        Assert.Contains(host.Runtime.Notices.Shown, n => n.Text.Contains("options", StringComparison.Ordinal) && n.Text.Contains(aside, StringComparison.Ordinal));
    }

    // Every option away from its default, so a value that fell back is seen.
    private const string GoodOptions = """
        { "display": { "windowMode": "BorderlessFullscreen", "vsync": false, "frameCap": 60, "antiAliasing": "Off", "lighting": "Simple" },
          "controls": { "mouseSensitivity": 2.5, "invertY": true, "keys": { "Attack": "E", "Pause": "P", "Run": "Space" } },
          "accessibility": { "uiScale": 1.5, "detectionPattern": false, "highContrast": true, "toggleRun": true, "extraTime": "+50%",
            "fieldOfView": 75, "cameraDistance": 1.25, "reduceMotion": true, "padSensitivity": 2, "padDeadZone": 0.3, "padInvertY": true,
            "padButtons": { "Attack": "RightTrigger", "Pause": "Back" }, "finishTyping": true } }
        """;

    /// <summary>
    /// Maps a name to how the option is read, its value in GoodOptions and its default. Good and
    /// default must differ, or a fallback would go unseen. Both are boxed and compared with Equals,
    /// so the type must match too: a float option needs 2f, as 2 would never be equal. The pad
    /// buttons have names of their own because "Attack" and "Pause" are taken by the keys. An
    /// option added to GoodOptions needs a row here to be checked.
    /// </summary>
    private static readonly Dictionary<string, (Func<PlayerSettings, object> Read, object Good, object Default)> Options = new()
    {
        ["windowMode"] = (s => s.WindowMode, WindowMode.BorderlessFullscreen, WindowMode.Windowed),
        ["vsync"] = (s => s.VSync, false, true),
        ["frameCap"] = (s => s.FrameCap, 60, 0),
        ["antiAliasing"] = (s => s.AntiAliasing, AntiAliasing.Off, AntiAliasing.Auto),
        ["lighting"] = (s => s.Lighting, Lighting.Simple, Lighting.Auto),
        ["mouseSensitivity"] = (s => s.MouseSensitivity, 2.5f, 1f),
        ["invertY"] = (s => s.InvertY, true, false),
        ["Attack"] = (s => s.Keys[GameAction.Attack], Key.E, Key.F),
        ["Pause"] = (s => s.Keys[GameAction.Pause], Key.P, Key.Escape),
        ["Run"] = (s => s.Keys[GameAction.Run], Key.Space, Key.LeftShift),
        ["uiScale"] = (s => s.Accessibility.UiScale, 1.5f, 1f),
        ["detectionPattern"] = (s => s.Accessibility.DetectionPattern, false, true),
        ["highContrast"] = (s => s.Accessibility.HighContrast, true, false),
        ["toggleRun"] = (s => s.Accessibility.ToggleRun, true, false),
        ["extraTime"] = (s => s.Accessibility.ExtraTime, ExtraTime.Half, ExtraTime.Off),
        ["fieldOfView"] = (s => s.Accessibility.FieldOfView, 75f, 60f),
        ["cameraDistance"] = (s => s.Accessibility.CameraDistance, 1.25f, 1f),
        ["reduceMotion"] = (s => s.Accessibility.ReduceMotion, true, false),
        ["padSensitivity"] = (s => s.Accessibility.PadSensitivity, 2f, 1f),
        ["padDeadZone"] = (s => s.Accessibility.PadDeadZone, 0.3f, 0.2f),
        ["padInvertY"] = (s => s.Accessibility.PadInvertY, true, false),
        ["padAttack"] = (s => s.Accessibility.Pad[GameAction.Attack], PadButton.RightTrigger, PadButton.X),
        ["padPause"] = (s => s.Accessibility.Pad[GameAction.Pause], PadButton.Back, PadButton.Start),
        ["finishTyping"] = (s => s.Accessibility.FinishTyping, true, false),
    };

    /// <summary>
    /// Each case swaps one good piece of GoodOptions for a bad one and names the option that should
    /// fall back. Names are case-sensitive, so "simple" and "e" are refused, and so is "3", which
    /// .NET's enum parsing would accept as a number. 60.5 is no whole frame cap, and 1e400 is
    /// beyond the range of a double. With null no option falls back, but the file still counts as
    /// repaired.
    /// </summary>
    [Theory]
    [InlineData("\"windowMode\": \"BorderlessFullscreen\"", "\"windowMode\": \"Huge\"", "windowMode")]
    [InlineData("\"vsync\": false", "\"vsync\": \"yes\"", "vsync")]
    [InlineData("\"frameCap\": 60", "\"frameCap\": 60.5", "frameCap")]
    [InlineData("\"frameCap\": 60", "\"frameCap\": 1e400", "frameCap")]
    [InlineData("\"antiAliasing\": \"Off\"", "\"antiAliasing\": \"FourX\"", "antiAliasing")]
    [InlineData("\"antiAliasing\": \"Off\"", "\"antiAliasing\": 4", "antiAliasing")]
    [InlineData("\"lighting\": \"Simple\"", "\"lighting\": \"simple\"", "lighting")]
    [InlineData("\"mouseSensitivity\": 2.5", "\"mouseSensitivity\": 1e400", "mouseSensitivity")]
    [InlineData("\"mouseSensitivity\": 2.5", "\"mouseSensitivity\": \"fast\"", "mouseSensitivity")]
    [InlineData("\"invertY\": true", "\"invertY\": 1", "invertY")]
    [InlineData("\"Attack\": \"E\"", "\"Attack\": \"e\"", "Attack")]
    [InlineData("\"Attack\": \"E\"", "\"Attack\": \"Banana\"", "Attack")]
    [InlineData("\"Attack\": \"E\"", "\"Attack\": \"3\"", "Attack")]
    [InlineData("\"Attack\": \"E\"", "\"Attack\": \"F11\"", "Attack")]       // the window's fullscreen key
    [InlineData("\"Pause\": \"P\"", "\"Pause\": \"E\"", "Pause")]            // Attack is on E already
    [InlineData("\"Run\": \"Space\"", "\"Run\": \"C\"", "Run")]             // C is the camera's own key
    [InlineData("\"Run\": \"Space\"", "\"Run\": \"Space\", \"Fly\": \"G\"", null)]   // no such action: dropped
    [InlineData("\"uiScale\": 1.5", "\"uiScale\": \"Huge\"", "uiScale")]
    [InlineData("\"extraTime\": \"+50%\"", "\"extraTime\": \"50%\"", "extraTime")]
    [InlineData("\"toggleRun\": true", "\"toggleRun\": \"yes\"", "toggleRun")]
    [InlineData("\"fieldOfView\": 75", "\"fieldOfView\": \"wide\"", "fieldOfView")]
    [InlineData("\"Attack\": \"RightTrigger\"", "\"Attack\": \"A\"", "padAttack")]   // A presses the focused control
    [InlineData("\"Pause\": \"Back\"", "\"Pause\": \"Banana\"", "padPause")]
    public void OneBadValueCostsOnlyItselfTheRestLoadAndTheOriginalIsKept(string good, string bad, string? fallsBack)
    {
        // Replace does nothing when the text is absent, so a pattern that no longer matches
        // GoodOptions would quietly test a good file. This stops the case with a clear failure
        // instead.
        Assert.Contains(good, GoodOptions, StringComparison.Ordinal);
        var contents = GoodOptions.Replace(good, bad, StringComparison.Ordinal);
        File.WriteAllText(SettingsPath, contents);
        var console = new StringWriter();
        using (var host = Start(console))
        {
            // Goes through all the rows and not just the damaged one, to show that the bad value
            // took no neighbour with it.
            foreach (var (name, (read, goodValue, defaultValue)) in Options)
                Assert.True(Equals(read(host.Runtime.Settings), name == fallsBack ? defaultValue : goodValue), $"{name} is {read(host.Runtime.Settings)}");
            var line = Assert.Single(Lines(console));
            Assert.Contains("back to their defaults", line);
            // The repair will overwrite the options file, so a copy with the player's own text
            // must exist, and the notice must say where.
            var original = Assert.Single(Directory.GetFiles(_folder, "settings.json.original-*"));
            Assert.Equal(contents, File.ReadAllText(original));
            Assert.Contains(host.Runtime.Notices.Shown, n => n.Text.Contains(original, StringComparison.Ordinal));
            // No option was changed by the test; the repair itself is what this frame hands to the
            // writer.
            host.Step();
            Assert.True(host.Runtime.SettingsFile.WaitForWriter(TimeSpan.FromSeconds(5)));
        }
        // The repaired options were written back: the next start reads them without a word.
        var again = new StringWriter();
        using (var next = Start(again))
        {
            foreach (var (name, (read, goodValue, defaultValue)) in Options)
                Assert.True(Equals(read(next.Runtime.Settings), name == fallsBack ? defaultValue : goodValue), $"{name} is {read(next.Runtime.Settings)} after a restart");
            // Silence shows that the bad value is gone from the file, and the single copy below
            // shows that nothing was set aside a second time.
            Assert.Equal("", again.ToString());
            Assert.Single(Directory.GetFiles(_folder, "settings.json.original-*"));
        }
    }

    [Theory]
    [InlineData(false, false)]   // no options file yet, a killed run's temporary
    [InlineData(true, true)]     // one naming a running process: ids are reused, and this run holds the folder
    public void TemporariesOfAKilledRunAreGoneAfterTheStart(bool withFile, bool liveProcessId)
    {
        if (withFile) File.WriteAllText(SettingsPath, """{ "display": { "vsync": false } }""");
        int pid = liveProcessId ? Environment.ProcessId : 999_999_999;
        // Follows the naming of the temporaries: the options file's name, a process id, a unique
        // part and .tmp.
        var temp = Path.Combine(_folder, $"{SettingsFile.FileName}.{pid}.{Guid.NewGuid():N}.tmp");
        File.WriteAllText(temp, "{ \"display\": {");
        // DataFolderLocked states that this run holds the folder, so a temporary may be removed
        // even when the process id in its name belongs to a live process, here the test's own.
        using var host = new HeadlessHost(new RuntimeOptions { DataFolder = _folder, Scenes = new MemorySceneSource(), DataFolderLocked = true });
        Assert.False(File.Exists(temp));
        // With the file VSync is false, as written there; without it VSync is true, the default.
        // The half-written temporary has no say in either case.
        Assert.Equal(!withFile, host.Runtime.Settings.VSync);
    }

    [LinuxFact]
    public void AnOptionsFileThatCannotBeReadIsLeftAsItIsAndThePlayerIsTold()
    {
        // The link points at itself, so opening it fails for any user. Taking away read permission
        // would not stop a test that runs as root.
        File.CreateSymbolicLink(SettingsPath, SettingsPath);   // a loop of links
        var console = new StringWriter();
        using var host = Start(console);
        var told = $"Your options could not be read from {SettingsPath}: too many symbolic links. They will not be saved until this is fixed.";
        Assert.Equal([told], Lines(console));
        host.Runtime.Settings.VSync = false;
        host.Step();
        Assert.True(host.Runtime.Notices.IsShown(told));
        // Flush reports false because saving is off for this run, even though an option has
        // changed since the start.
        Assert.False(host.Runtime.SettingsFile.Flush());
        Assert.Equal(SettingsPath, new FileInfo(SettingsPath).LinkTarget);
        // Counts links and folders as well as files, so the link must be alone: no copy set aside
        // and no temporary.
        Assert.Single(Directory.GetFileSystemEntries(_folder, "settings.json*"));
    }

    [Fact]
    public void AFileTheGameMayNotReadIsLeftAsItIsAndNotWrittenOver()
    {
        Directory.CreateDirectory(SettingsPath);   // a folder where the file should be: reading it fails
        using var host = Start();
        host.Runtime.Settings.VSync = false;
        // This is the frame that would normally pass the change to the writer; the folder standing
        // in the file's place must come through it untouched.
        host.Step();
        Assert.True(Directory.Exists(SettingsPath));
        Assert.Empty(Directory.GetFiles(_folder, "settings.json.corrupt-*"));
        Assert.False(host.Runtime.Settings.VSync);   // the game still plays with what the player chose
        Assert.Contains(host.Log.Lines, l => l.Contains("They will not be saved until this is fixed", StringComparison.Ordinal));
    }

    /// <summary>
    /// The first case has no antiAliasing entry and must start on Auto. The file spells FourX as
    /// "4x"; the enum's own name is refused as a bad value.
    /// </summary>
    [Theory]
    [InlineData("""{ "display": { "windowMode": "Windowed", "vsync": false, "frameCap": 60 } }""", AntiAliasing.Auto)]
    [InlineData("""{ "display": { "antiAliasing": "Auto" } }""", AntiAliasing.Auto)]
    [InlineData("""{ "display": { "antiAliasing": "Off" } }""", AntiAliasing.Off)]
    [InlineData("""{ "display": { "antiAliasing": "4x" } }""", AntiAliasing.FourX)]
    public void AntiAliasingIsReadAndAFileFromBeforeTheChoiceStartsOnAuto(string contents, AntiAliasing expected)
    {
        File.WriteAllText(SettingsPath, contents);
        using var host = Start();
        Assert.Equal(expected, host.Runtime.Settings.AntiAliasing);
        Assert.True(File.Exists(SettingsPath));   // a readable file, not moved aside
    }

    /// <summary>
    /// An answer counts only when it is an object with a name that is not empty and a software
    /// flag. The last three cases each lack one of these and are read as no answer.
    /// </summary>
    [Theory]
    [InlineData("""{ "name": "llvmpipe (LLVM 15.0.6, 256 bits)", "software": true }""", "llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("""{ "name": "Radeon 9000", "software": false }""", "Radeon 9000", false)]
    [InlineData("""{ "name": "Radeon 9000" }""", null, false)]
    [InlineData("""{ "name": "", "software": true }""", null, false)]
    [InlineData("\"llvmpipe\"", null, false)]
    public void TheRenderersRememberedAnswerIsReadAndOneThatIsNotWholeIsAskedAgain(string renderer, string? name, bool software)
    {
        // With two dollar signs only doubled braces insert a value, so the single ones stay as
        // JSON. The renderer text goes in raw, which lets a case pass something other than an
        // object.
        File.WriteAllText(SettingsPath, $$"""{ "display": { "vsync": false, "renderer": {{renderer}} } }""");
        using (var host = Start())
        {
            Assert.Equal(name == null ? null : new RendererAnswer(name, software), host.Runtime.Settings.Renderer);
            Assert.False(host.Runtime.Settings.VSync);   // the rest of the file is the player's, whatever the answer
            // Replaces whatever was read, so the restart below shows that a new answer is saved
            // both over an old one and where none was accepted.
            host.Runtime.Settings.Renderer = new RendererAnswer("Radeon 9100", false);
            host.Step();
            Assert.True(host.Runtime.SettingsFile.WaitForWriter(TimeSpan.FromSeconds(5)));
        }
        using var again = Start();
        Assert.Equal(new RendererAnswer("Radeon 9100", false), again.Runtime.Settings.Renderer);
    }

    [Fact]
    public void MissingValuesKeepTheirDefaultsAndOutOfRangeOnesAreClamped()
    {
        File.WriteAllText(SettingsPath, """{ "controls": { "mouseSensitivity": 99, "keys": { "Run": "Space" } } }""");
        using var host = Start();
        var s = host.Runtime.Settings;
        // 99 is a number, only too large, so it is cut to the upper limit of 5 and does not fall
        // back to the default of 1.
        Assert.Equal(5f, s.MouseSensitivity);
        Assert.Equal(Key.Space, s.Keys[GameAction.Run]);
        // The keys section names only Run, and the actions it leaves out stay on their defaults.
        Assert.Equal(Key.C, s.Keys[GameAction.CameraSwitch]);
        // Neither a missing value nor one out of range makes the file a damaged one, so it stays
        // in place.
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
        host.Input.HoldKey(Key.I, false);
        host.Input.HoldKey(Key.W, true);
        host.Step();
        Assert.Equal(0f, input.Axis("Vertical"));   // W is no longer forward
        host.Input.HoldKey(Key.W, false);
        host.Input.HoldKey(Key.Up, true);
        host.Step();
        // The arrows walk beside the bound keys, so a player who has moved forward to another key
        // can still use them.
        Assert.Equal(1f, input.Axis("Vertical"));
    }
}
