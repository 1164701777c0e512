/*
 * Runs SaveStore against a real temporary folder, mostly by writing values, saving, and opening a
 * second store on the same folder to see what reached the disk. Some tests call the store directly
 * and save with Flush; others go through a HeadlessHost, where the end of a frame hands changes to
 * a background writer, so they call WaitForWriter before looking at the file. FaultyFileSystem
 * fails at a chosen step until Heal is called, and its counters show how many saves were begun or
 * finished. Two kinds of damage are kept apart: content that makes no sense is set aside and
 * replaced, while a file that cannot be read is left untouched.
 */
using System.Text;
using System.Text.Json;

namespace Keyhole.Engine.Tests;

/// <summary>
/// xUnit builds a new instance for each test case, so the constructor and Dispose give every case a
/// folder of its own.
/// </summary>
public sealed class SaveStoreTests : IDisposable
{
    /// <summary>
    /// The GUID keeps test classes or runs that share the temporary path from seeing each other's
    /// saves.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "keyhole-store-" + Guid.NewGuid().ToString("N"));
    private string PrefsPath => Path.Combine(_folder, SaveStore.FileName);

    /// <summary>
    /// The folder has to exist before a store opens, because many tests put their own prefs.json
    /// there first.
    /// </summary>
    public SaveStoreTests() => Directory.CreateDirectory(_folder);

    public void Dispose()
    {
        // A failed delete must not turn a passing test red, so an IOException is swallowed; other
        // exception types still surface.
        try { Directory.Delete(_folder, recursive: true); } catch (IOException) { }
    }

    /// <summary>Files named after the save other than the save itself (copies, temporaries).</summary>
    private string[] FilesBesideTheSave() =>
        Directory.GetFiles(_folder).Select(Path.GetFileName).Where(n => n!.StartsWith(SaveStore.FileName + ".", StringComparison.Ordinal)).ToArray()!;

    /// <summary>
    /// A new store reads the file as it is now, so calling this again after a save checks the disk
    /// and not the first store's memory.
    /// </summary>
    private SaveStore Open(IFileSystem? fs = null, Log? log = null) => new(_folder, fs ?? new DiskFileSystem(), log ?? new Log());

    [Fact]
    public void ValuesRoundTripThroughPrefsJsonInItsExactShape()
    {
        var store = Open();
        store.WriteInt("Level_Number", 3);
        store.WriteInt("Cash", -250);
        store.WriteFloat("G_Music", -12.5f);
        store.WriteFloat("G_Sound", 0.1f);
        store.WriteInt("key with \"quotes\"", 1);
        Assert.True(store.Flush());

        // Keys come out in ordinal order, capitals first, whatever order they were written in:
        // "Cash", "Level_Number", then "key...". The float 0.1f must appear as 0.1 and not as its
        // longer double expansion. Line endings are normalised so the text compares equal on every
        // platform.
        Assert.Equal(
            "{\n  \"ints\": {\n    \"Cash\": -250,\n    \"Level_Number\": 3,\n    \"key with \\u0022quotes\\u0022\": 1\n  },\n" +
            "  \"floats\": {\n    \"G_Music\": -12.5,\n    \"G_Sound\": 0.1\n  }\n}\n",
            File.ReadAllText(PrefsPath).ReplaceLineEndings("\n"));

        var again = Open();
        Assert.Equal(3, again.ReadInt("Level_Number"));
        Assert.Equal(-250, again.ReadInt("Cash"));
        Assert.Equal(-12.5f, again.ReadFloat("G_Music"));
        Assert.Equal(0.1f, again.ReadFloat("G_Sound"));
        Assert.Equal(1, again.ReadInt("key with \"quotes\""));
        // A key that was never written reads as 0, or as the fallback the caller passes.
        Assert.Equal(0, again.ReadInt("Privacy"));
        Assert.Equal(7, again.ReadInt("Privacy", 7));
        Assert.Equal(0f, again.ReadFloat("Level_Number")); // an int key is no float
    }

    [Fact]
    public void EraseAllLeavesAnEmptyStoreOnDisk()
    {
        var store = Open();
        store.WriteInt("a", 1);
        store.WriteFloat("b", 2);
        store.Flush();
        // The first flush has already put both keys on disk, so the erase must count as a change
        // of its own. The file stays, with both sections present but empty.
        store.EraseAll();
        store.Flush();
        using var doc = JsonDocument.Parse(File.ReadAllBytes(PrefsPath));
        Assert.Empty(doc.RootElement.GetProperty("ints").EnumerateObject());
        Assert.Empty(doc.RootElement.GetProperty("floats").EnumerateObject());
        Assert.False(Open().Has("a"));
    }

    [Fact]
    public void AKeyHoldsOneKindOfValue()
    {
        var store = Open();
        store.WriteInt("k", 5);
        // Writing the float evicts the int under the same key: after reopening, "k" is 1.5 as a
        // float, and ReadInt falls back to 0 instead of returning the old 5.
        store.WriteFloat("k", 1.5f);
        store.Flush();
        var again = Open();
        Assert.Equal(1.5f, again.ReadFloat("k"));
        Assert.Equal(0, again.ReadInt("k"));
    }

    /// <summary>
    /// Writes Value to the store on every frame once Key is set, and leaves the store alone while
    /// Key is null. With Count on, the value goes up before it is written, so each frame brings a
    /// real change.
    /// </summary>
    private sealed class Writer : Behaviour
    {
        public string? Key;
        public int Value;
        public bool Count;
        protected internal override void OnFrame()
        {
            if (Count) Value++;
            if (Key != null) Runtime.Store.WriteInt(Key, Value);
        }
    }

    [Fact]
    public void ChangesAreSavedOffTheFrameAndFoldedTogetherWhileTheyKeepComing()
    {
        // Built without arguments it injects no fault and serves as a counter: each finished save
        // adds one to Renames.
        var fs = new FaultyFileSystem();
        var registry = new ComponentRegistry();
        using var host = new HeadlessHost(new RuntimeOptions { DataFolder = _folder, FileSystem = fs, Registry = registry });
        var w = host.World.Create("W").Add<Writer>();
        // Three frames without a write must not create a file, not even an empty store.
        host.Step(3);
        Assert.True(host.Runtime.Store.WaitForWriter(TimeSpan.FromSeconds(5)));
        Assert.Equal(0, fs.Renames);
        Assert.False(File.Exists(PrefsPath));

        w.Key = "Cash";
        w.Value = 100;
        host.Step();
        // The save happens on another thread, so the count and the file mean nothing until the
        // writer is idle.
        Assert.True(host.Runtime.Store.WaitForWriter(TimeSpan.FromSeconds(5)));
        Assert.Equal(1, fs.Renames);
        Assert.Equal(100, Open().ReadInt("Cash"));

        host.Step(5); // the same value written again every frame is no change
        Assert.True(host.Runtime.Store.WaitForWriter(TimeSpan.FromSeconds(5)));
        Assert.Equal(1, fs.Renames);

        // A value changing every frame for half a second of real time: a handful of writes, not one a frame.
        w.Count = true;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        int frames = 0;
        while (clock.Elapsed < TimeSpan.FromSeconds(0.5)) { host.Step(); frames++; Thread.Sleep(1); }
        w.Count = false;
        // One more frame runs with the value at rest, so the final number is handed over before
        // the wait and can be compared with the disk below.
        host.Step();
        Assert.True(host.Runtime.Store.WaitForWriter(TimeSpan.FromSeconds(5)));
        // The save of 100 came before the loop, hence the minus one. The loop lasts about half a
        // second, yet a full second's quota plus two is allowed, which leaves room for a slow
        // machine.
        Assert.InRange(fs.Renames - 1, 1, SaveStore.WritesPerSecond + 2);
        // Guards the other side of the bound: with 4 saves, more than 12 frames must have run, or
        // the test would not show any folding.
        Assert.True(frames > fs.Renames * 3, $"{frames} frames, {fs.Renames} writes");
        Assert.Equal(w.Value, Open().ReadInt("Cash"));
        Assert.False(host.Runtime.Store.IsDirty);
        Assert.Empty(Directory.GetFiles(_folder, "*.tmp"));
    }

    [Fact]
    public void APurchasesTwoKeysChangedInOneFrameReachTheDiskTogetherWhileTheWriterRaces()
    {
        var fs = new FaultyFileSystem();
        var store = Open(fs);
        store.WriteInt("Cash", 5000);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        // The loop runs long enough for the writer to save several times while keys are still
        // changing.
        for (int item = 0; clock.Elapsed < TimeSpan.FromSeconds(1.5); item++)
        {
            // One frame: the item is marked bought, a moment later its price is paid, then the frame ends.
            store.WriteInt($"BuyItem_{item}", 1);
            // Holds the gap between the two writes open, so a writer that took its snapshot in
            // mid-frame would be caught.
            Thread.Sleep(1);
            store.WriteInt("Cash", 5000 - 100 * (item + 1));
            // No host runs here, so the test marks the frame's end itself. Only at this point do
            // the item and its price belong together.
            store.FlushAtEndOfFrame();
        }
        Assert.True(store.WaitForWriter(TimeSpan.FromSeconds(5)));
        // The loop below would pass on an empty list, so a minimum number of captured saves is
        // demanded first.
        Assert.True(fs.Written.Count >= 3, $"only {fs.Written.Count} saves were written");
        foreach (var bytes in fs.Written)
        {
            using var doc = JsonDocument.Parse(bytes);
            var ints = doc.RootElement.GetProperty("ints");
            int bought = ints.EnumerateObject().Count(p => p.Name.StartsWith("BuyItem_", StringComparison.Ordinal));
            // Every save must balance. With three items bought Cash has to be 4700; a save cut
            // between the two writes would hold three items and still show 4800.
            Assert.Equal(5000 - 100 * bought, ints.GetProperty("Cash").GetInt32());
        }
    }

    [Fact]
    public void ASceneChangeAndQuittingSaveAtOnce()
    {
        var scenes = new MemorySceneSource();
        scenes.AddScene("Next", """{"objects": []}""");
        using var host = TestHost.Create(scenes, _folder);
        host.Runtime.Store.WriteInt("Level_Number", 4);
        // Load only asks for the change. The scene is replaced, and the store saved, within the
        // Step that follows.
        host.Runtime.Scenes.Load("Next");
        host.Step();
        Assert.Equal(4, Open().ReadInt("Level_Number")); // no waiting on the writer
        host.Runtime.Store.WriteInt("Cash", 7);
        // No frame runs between the write and the shutdown, so Shutdown itself has to get the 7
        // onto the disk before it returns.
        host.Runtime.Shutdown();
        Assert.Equal(7, Open().ReadInt("Cash"));
    }

    [Fact]
    public void ARefusedSaveIsTriedOnceMoreAtEachSceneChangeAndLandsThereWhenTheDiskRecovers()
    {
        var scenes = new MemorySceneSource();
        scenes.AddScene("Next", """{"objects": []}""");
        // Each write fails with "no space left" until Heal is called.
        var fs = new FaultyFileSystem(FaultyFileSystem.Step.Write, FileFault.ENOSPC);
        using var host = new HeadlessHost(new RuntimeOptions { DataFolder = _folder, FileSystem = fs, Scenes = scenes });
        var store = host.Runtime.Store;
        store.WriteInt("Level_Number", 5);
        host.Step();
        Assert.True(store.WaitForWriter(TimeSpan.FromSeconds(5)));
        // The writer's failure is picked up at the end of a later frame, so another Step is needed
        // before the store's state is checked.
        host.Step();
        Assert.True(store.IsDirty);

        // Still full: the scene change tries once, says nothing new, and the frames after it do not try again.
        int opens = fs.Opens;
        host.Runtime.Scenes.Load("Next");
        host.Step();
        Assert.Equal(opens + 1, fs.Opens);
        host.Step(10);
        Assert.Equal(opens + 1, fs.Opens);
        // Two attempts have failed by now, but the log holds one line: a repeated failure is not
        // reported again.
        Assert.Single(host.Log.Lines, l => l.StartsWith("cannot save progress to", StringComparison.Ordinal));

        // Room again: the next scene change saves the progress without any new change to it.
        fs.Heal();
        host.Runtime.Scenes.Load("Next");
        host.Step(2);
        Assert.False(store.IsDirty);
        Assert.Equal(5, Open().ReadInt("Level_Number"));
        // A save that succeeds also takes down the notice raised by the earlier failure.
        Assert.Empty(host.Runtime.Notices.Shown);
    }

    [Theory]
    [InlineData("not json at all")]
    [InlineData("")]
    [InlineData("[1, 2]")]
    [InlineData("{\"ints\": {\"Cash\": 10}")]
    [InlineData("{\"ints\": {\"Cash\": 10}} trailing")]
    public void AFileThatIsNoStoreIsMovedAsideLoggedAndTheGameStartsEmpty(string contents)
    {
        // In each case the document as a whole is not one JSON object, so nothing is salvaged from
        // it. That holds even where "Cash": 10 could be made out, as in the case that lacks only
        // its last brace.
        File.WriteAllText(PrefsPath, contents);
        var log = new Log();
        var store = Open(log: log);
        Assert.Empty(store.Ints);
        Assert.Empty(store.Floats);

        var aside = Assert.Single(Directory.GetFiles(_folder, "prefs.json.corrupt-*"));
        // The name ends in a UTC time stamp, eight digits, T, six digits and Z, with nothing after
        // it when no other copy has that name.
        Assert.Matches(@"prefs\.json\.corrupt-\d{8}T\d{6}Z$", aside);
        Assert.Equal(contents, File.ReadAllText(aside));
        Assert.False(File.Exists(PrefsPath));
        var line = Assert.Single(log.Lines);
        Assert.Contains("could not be read", line);
        Assert.Contains(aside, line);
        // The player's notice names the same path as the log line, so the old file can be found.
        Assert.Contains(aside, store.StartNotice);

        // Once the broken file is out of the way the store saves normally, unlike a store whose
        // file could not be read.
        store.WriteInt("Cash", 5);
        store.Flush();
        Assert.Equal(5, Open().ReadInt("Cash"));
    }

    [Fact]
    public void TwoBrokenFilesInOneSecondAreBothKept()
    {
        File.WriteAllText(PrefsPath, "first");
        // Both stores normally open within the same second, so the time stamp alone would give
        // both copies one name. The second must get a different name and not replace the first.
        Open();
        File.WriteAllText(PrefsPath, "second");
        Open();
        // Sorted by content, because the order in which the folder lists its files is not fixed.
        var kept = Directory.GetFiles(_folder, "prefs.json.corrupt-*").Select(File.ReadAllText).Order().ToArray();
        Assert.Equal(["first", "second"], kept);
    }

    [Fact]
    public void InvalidTextIsNoStoreEither()
    {
        // Raw bytes are needed here, since WriteAllText would only produce well-formed text.
        File.WriteAllBytes(PrefsPath, [0x7B, 0x22, 0xC3, 0x28, 0x22, 0x3A, 0x31, 0x7D]);
        var store = Open();
        Assert.Empty(store.Ints);
        Assert.Single(Directory.GetFiles(_folder, "prefs.json.corrupt-*"));
    }

    /// <summary>
    /// A number outside the int range is clamped to the nearer end, so 1e12 reads as 2147483647,
    /// and so does 1e400, which is too large even for a double. 1000.0 is whole and keeps its value
    /// but is still logged. A fraction or a string has no fair int value and is dropped, so Has
    /// returns false.
    /// </summary>
    public static TheoryData<string, string, string?, string> OneBadValue => new()
    {
        // The bad entry, the key it is under, what it reads as afterwards (null: dropped), the log's words.
        { "\"Cash\": 1000.0", "Cash", "1000", "kept as 1000" },
        { "\"Cash\": 1e12", "Cash", "2147483647", "beyond a whole number's range" },
        { "\"Cash\": -99999999999", "Cash", "-2147483648", "beyond a whole number's range" },
        { "\"Cash\": 1.5", "Cash", null, "not a whole number; dropped" },
        { "\"Cash\": \"lots\"", "Cash", null, "not a whole number; dropped" },
        { "\"Cash\": 1e400", "Cash", "2147483647", "beyond a whole number's range" },
    };

    [Theory]
    [MemberData(nameof(OneBadValue))]
    public void OneBadIntCostsOnlyItselfAndTheOriginalIsKeptAside(string entry, string key, string? readsAs, string logged)
    {
        // The bad entry sits between two good ints, with a float section after it, so a reader
        // that gave up at the bad value would lose something the test looks for.
        var original = "{\"ints\": {\"Level_Number\": 6, " + entry + ", \"levels_0_5\": 1}, \"floats\": {\"G_Music\": -4.5}}";
        File.WriteAllText(PrefsPath, original);
        var log = new Log();
        using var host = new HeadlessHost(new RuntimeOptions { DataFolder = _folder });
        var store = host.Runtime.Store;
        Assert.Equal(6, store.ReadInt("Level_Number"));
        Assert.Equal(1, store.ReadInt("levels_0_5"));
        Assert.Equal(-4.5f, store.ReadFloat("G_Music"));
        Assert.Equal(readsAs != null, store.Has(key));
        if (readsAs != null) Assert.Equal(int.Parse(readsAs, System.Globalization.CultureInfo.InvariantCulture), store.ReadInt(key));
        Assert.Contains(host.Log.Lines, l => l.Contains($"ints.{key}", StringComparison.Ordinal) && l.Contains(logged, StringComparison.Ordinal));

        Assert.Empty(Directory.GetFiles(_folder, "prefs.json.corrupt-*"));
        // A store that can be partly read is copied under "original-", not moved under "corrupt-",
        // and the copy must match the input exactly.
        var copy = Assert.Single(Directory.GetFiles(_folder, "prefs.json.original-*"));
        Assert.Equal(original, File.ReadAllText(copy));
        // The repaired store replaces the file at the first frame.
        host.Step();
        // Shutdown finishes the save, so the store opened next sees the repaired file.
        host.Runtime.Shutdown();
        var again = Open();
        Assert.Equal(6, again.ReadInt("Level_Number"));
        Assert.Equal(readsAs != null, again.Has(key));
    }

    [Theory]
    [InlineData("{\"floats\": {\"G_Sound\": 1e39, \"G_Music\": 2}}", "floats.G_Sound", 3.4028235e38f)]
    [InlineData("{\"floats\": {\"G_Sound\": -1e39, \"G_Music\": 2}}", "floats.G_Sound", -3.4028235e38f)]
    [InlineData("{\"floats\": {\"G_Sound\": \"loud\", \"G_Music\": 2}}", "floats.G_Sound", 0f)]
    [InlineData("{\"floats\": {\"G_Music\": 2}, \"strings\": {\"a\": \"b\"}}", "\"strings\"", 0f)]
    [InlineData("{\"floats\": {\"G_Music\": 2}, \"ints\": 3}", "\"ints\"", 0f)]
    public void BadFloatsAndSectionsCostOnlyThemselves(string contents, string named, float soundReadsAs)
    {
        // 1e39 is beyond a float and is clamped to the largest one, with its sign kept. "loud" is
        // dropped and reads as 0. In the last two cases G_Sound was never there, and the log must
        // name the unknown or misshapen section instead.
        File.WriteAllText(PrefsPath, contents);
        var log = new Log();
        var store = Open(log: log);
        Assert.Equal(2f, store.ReadFloat("G_Music"));
        Assert.Equal(soundReadsAs, store.ReadFloat("G_Sound"));
        Assert.Contains(log.Lines, l => l.Contains(named, StringComparison.Ordinal));
        Assert.Single(Directory.GetFiles(_folder, "prefs.json.original-*"));
        // The repair counts as an unsaved change, so the file is rewritten even if the game writes
        // nothing.
        Assert.True(store.IsDirty);
    }

    [Theory]
    [InlineData(FileFault.EIO, "input/output error")]
    [InlineData(FileFault.EACCES, "permission denied")]
    public void AFileThatCannotBeReadIsNeverMovedNorWrittenOverAndThePlayerIsTold(int error, string reason)
    {
        var good = """{"ints": {"Cash": 5000, "Level_Number": 8}, "floats": {}}""";
        File.WriteAllText(PrefsPath, good);
        // The file on disk is good; only reading it fails. An empty store here means "unknown",
        // not "no progress", and saving it would destroy 5000 Cash.
        var fs = new FaultyFileSystem(FaultyFileSystem.Step.Read, error);
        var console = new StringWriter();
        using var host = new HeadlessHost(new RuntimeOptions { DataFolder = _folder, FileSystem = fs, Console = console });
        var store = host.Runtime.Store;
        Assert.Empty(store.Ints);

        var told = $"Your progress could not be read from {PrefsPath}: {reason}. Nothing will be saved until this is fixed.";
        host.Step();
        Assert.True(host.Runtime.Notices.IsShown(told));
        Assert.Contains(told, console.ToString());

        // Playing on: the new progress stays in memory, the file is left exactly as it was.
        store.WriteInt("Cash", 10);
        host.Step(30);
        fs.Heal(); // even once the disk answers again, nothing is written over a file this run could not see
        store.WriteInt("Level_Number", 1);
        host.Step();
        host.Runtime.Shutdown();
        Assert.Equal(good, File.ReadAllText(PrefsPath));
        // Neither a copy set aside nor a temporary appears beside the save.
        Assert.Equal([SaveStore.FileName], Directory.GetFiles(_folder, "prefs.json*").Select(Path.GetFileName));
        // No save was even begun, at the frame ends or at shutdown, although the disk had
        // recovered by then.
        Assert.Equal(0, fs.Opens);
    }

    [LinuxFact]
    public void APipeNamedLikeTheSaveIsRefusedWithoutWaitingAndLeftAlone()
    {
        // mkfifo returns 0 on success. Opening a pipe for reading normally blocks until someone
        // writes to it, so the store has to check the kind of entry before it opens it.
        Assert.Equal(0, MakeFifo(PrefsPath));
        var log = new Log();
        var store = Open(log: log);
        Assert.Contains("it is not a regular file", store.Problem);
        store.WriteInt("Cash", 1);
        Assert.False(store.Flush());
        // Still a pipe: a save renamed onto this path would have turned it into a regular file.
        Assert.Equal(EntryKind.Other, new DiskFileSystem().KindOf(PrefsPath));
        Assert.Empty(FilesBesideTheSave());
    }

    [LinuxFact]
    public void ALoopOfLinksIsAReadErrorNotAFreshStartAndStaysALoop()
    {
        // A link that points to itself exists but can never be resolved. Taking it for a missing
        // file would start an empty store and write over the link.
        File.CreateSymbolicLink(PrefsPath, PrefsPath);
        var store = Open();
        Assert.Equal($"Your progress could not be read from {PrefsPath}: too many symbolic links. Nothing will be saved until this is fixed.", store.Problem);
        store.WriteInt("Cash", 1);
        Assert.False(store.Flush());
        Assert.Equal(PrefsPath, new FileInfo(PrefsPath).LinkTarget);
        Assert.Empty(FilesBesideTheSave());
    }

    /// <summary>
    /// .NET has no managed call for making a named pipe. The default mode is octal 666, read and
    /// write for everyone, before the process's umask is applied.
    /// </summary>
    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "mkfifo", CharSet = System.Runtime.InteropServices.CharSet.Ansi, BestFitMapping = false)]
    internal static extern int MakeFifo(string path, int mode = 0x1B6);

    [Fact]
    public void ALinkedSaveIsWrittenThroughToItsTargetAndStaysALink()
    {
        var synced = Path.Combine(_folder, "synced");
        Directory.CreateDirectory(synced);
        var target = Path.Combine(synced, "keyhole-prefs.json");
        File.WriteAllText(target, """{"ints": {"Cash": 3}}""");
        File.CreateSymbolicLink(PrefsPath, target);

        var store = Open();
        Assert.Equal(3, store.ReadInt("Cash"));
        store.WriteInt("Cash", 4);
        Assert.True(store.Flush());

        // Renaming a temporary onto the link would replace the link with a plain file. The store
        // must resolve the link and replace the target, and leave no temporary in either folder.
        Assert.Equal(target, new FileInfo(PrefsPath).LinkTarget);
        Assert.Equal(4, Open().ReadInt("Cash"));
        Assert.Contains("\"Cash\": 4", File.ReadAllText(target));
        Assert.Empty(Directory.GetFiles(synced, "*.tmp"));
        Assert.Empty(Directory.GetFiles(_folder, "*.tmp"));
    }

    [Fact]
    public void TemporariesOfAKilledRunAreRemovedAtTheStartAndNothingElse()
    {
        File.WriteAllText(PrefsPath, """{"ints": {"Cash": 3}}""");
        // A temporary carries the id of the process that made it, then a GUID. This id is taken to
        // belong to no running process, the next file uses this test's own id, and the third does
        // not follow the pattern.
        var dead = Path.Combine(_folder, $"prefs.json.99999999.{Guid.NewGuid():N}.tmp");
        var running = Path.Combine(_folder, $"prefs.json.{Environment.ProcessId}.{Guid.NewGuid():N}.tmp");
        var unrelated = Path.Combine(_folder, "prefs.json.notes.tmp");
        foreach (var f in new[] { dead, running, unrelated }) File.WriteAllText(f, "{");
        var store = Open();
        // Without the folder lock, a live process id may mean a save in progress, so only the dead
        // one's file goes.
        Assert.Equal(1, store.StaleTemporariesRemoved);
        Assert.False(File.Exists(dead));
        Assert.True(File.Exists(running));
        Assert.True(File.Exists(unrelated));
        Assert.Equal(3, store.ReadInt("Cash"));

        // Holding the folder's lock, a temporary naming a running process is a leftover too (process ids are reused).
        var locked = new SaveStore(_folder, new DiskFileSystem(), new Log(), folderLocked: true);
        Assert.Equal(1, locked.StaleTemporariesRemoved);
        Assert.False(File.Exists(running));
        Assert.True(File.Exists(unrelated));
    }

    /// <summary>
    /// Six steps times four errors gives 24 cases, each run with a folder of its own.
    /// </summary>
    public static TheoryData<FaultyFileSystem.Step, int> EveryStepAndError()
    {
        var data = new TheoryData<FaultyFileSystem.Step, int>();
        foreach (var step in new[] { FaultyFileSystem.Step.CreateFolder, FaultyFileSystem.Step.Open, FaultyFileSystem.Step.Write, FaultyFileSystem.Step.Flush, FaultyFileSystem.Step.Rename, FaultyFileSystem.Step.FlushFolder })
            foreach (var error in new[] { FileFault.EIO, FileFault.ENOSPC, FileFault.EACCES, FileFault.EXDEV })
                data.Add(step, error);
        return data;
    }

    [Theory]
    [MemberData(nameof(EveryStepAndError))]
    public void AFailingStepLeavesTheOldStoreOrTheNewOneTellsThePlayerAndTriesAgain(FaultyFileSystem.Step failAt, int error)
    {
        // A store on the real disk lays down the old file first, so there is something whole to
        // fall back to.
        var old = Open();
        old.WriteInt("Level_Number", 2);
        old.WriteFloat("G_Music", -3f);
        old.Flush();
        var oldBytes = File.ReadAllBytes(PrefsPath);

        var fs = new FaultyFileSystem(failAt, error);
        using var host = new HeadlessHost(new RuntimeOptions { DataFolder = _folder, FileSystem = fs });
        var store = host.Runtime.Store;
        Assert.Equal(2, store.ReadInt("Level_Number"));
        store.WriteInt("Level_Number", 3);
        store.WriteInt("Cash", 1000);
        // Taken before the frame runs, so these are the exact bytes a completed save must leave in
        // the file.
        var newBytes = store.Serialize();
        host.Step();
        Assert.True(store.WaitForWriter(TimeSpan.FromSeconds(5)));

        // Only a failed folder flush comes after the rename: then the new store is there, else the old one, whole.
        bool renamed = failAt == FaultyFileSystem.Step.FlushFolder;
        Assert.Equal(renamed ? newBytes : oldBytes, File.ReadAllBytes(PrefsPath));
        // The temporary has to be cleaned up after a failure at any step, not just after a
        // success.
        Assert.Empty(Directory.GetFiles(_folder, "*.tmp"));
        Assert.Empty(FilesBesideTheSave());
        host.Step(); // the notice follows the writer's report at the end of a frame
        if (renamed)
        {
            // The file was replaced: saved, and not written again, but the player knows a power cut could undo it.
            Assert.False(store.IsDirty);
            Assert.True(host.Runtime.Notices.IsShown($"Progress was saved, but may not survive a power cut: {FileFault.ReasonFor(error)}"));
            Assert.Single(host.Log.Lines, l => l.StartsWith("progress saved to", StringComparison.Ordinal) && l.Contains("power cut", StringComparison.Ordinal));
        }
        else
        {
            Assert.True(store.IsDirty);
            Assert.True(host.Runtime.Notices.IsShown($"Progress could not be saved: {FileFault.ReasonFor(error)}"));
            Assert.Single(host.Log.Lines, l => l.StartsWith("cannot save progress to", StringComparison.Ordinal));
        }

        // Not tried again every frame; tried again at the next change, and once the disk recovers it all gets there.
        int opens = fs.Opens;
        host.Step(20);
        Assert.Equal(opens, fs.Opens);
        fs.Heal();
        // The retry needs a new change. Level_Number 3 was never written again, so finding it on
        // disk below shows that the failed values were kept and saved along with this one.
        store.WriteInt("Cash", 1001);
        host.Step();
        Assert.True(store.WaitForWriter(TimeSpan.FromSeconds(5)));
        host.Step();
        Assert.False(store.IsDirty);
        Assert.Empty(host.Runtime.Notices.Shown);
        Assert.Equal(1001, Open().ReadInt("Cash"));
        Assert.Equal(3, Open().ReadInt("Level_Number"));
    }

    [LinuxFact(SecondDisk = "/dev/shm")]
    public void ARenameAcrossDisksFailsRatherThanCopyingOverTheFile()
    {
        var elsewhere = Path.Combine("/dev/shm", $"keyhole-{Guid.NewGuid():N}");
        File.WriteAllText(elsewhere, "new");
        File.WriteAllText(PrefsPath, "old");
        try
        {
            // A rename cannot cross file systems. File.Move would fall back to copying, which can
            // leave a half-written save if interrupted, so Rename has to fail with EXDEV and leave
            // both files as they were.
            var fault = Assert.Throws<FileFault>(() => new DiskFileSystem().Rename(elsewhere, PrefsPath));
            Assert.Equal(FileFault.EXDEV, fault.Error);
            Assert.Equal("old", File.ReadAllText(PrefsPath));
            Assert.True(File.Exists(elsewhere));
        }
        finally { File.Delete(elsewhere); }
    }
}

/// <summary>A test of Linux file-system behaviour (pipes, links, renames across disks): skipped elsewhere, with the reason.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    /// <summary>
    /// xUnit skips a test whose Skip is set and shows the text as the reason; on Linux it stays
    /// null and the test runs.
    /// </summary>
    public LinuxFactAttribute()
    {
        if (!OperatingSystem.IsLinux()) Skip = "a Linux file-system behaviour";
    }

    /// <summary>A folder that must be on another disk than the temporary folder.</summary>
    public string? SecondDisk
    {
        // A named attribute argument needs a readable property, but the value is not kept: setting
        // it only affects Skip.
        get => null;
        init
        {
            // Skips when the folder is missing or the temporary path lies under it. With
            // temporaries in /dev/shm/x, for example, a rename would stay on one disk and never
            // fail.
            if (value != null && (!Directory.Exists(value) || Path.GetTempPath().StartsWith(value, StringComparison.Ordinal)))
                Skip = $"needs {value} on a disk of its own";
        }
    }
}
