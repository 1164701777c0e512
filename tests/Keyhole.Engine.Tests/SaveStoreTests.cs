using System.Text;
using System.Text.Json;

namespace Keyhole.Engine.Tests;

public sealed class SaveStoreTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "keyhole-store-" + Guid.NewGuid().ToString("N"));
    private string PrefsPath => Path.Combine(_folder, SaveStore.FileName);

    public SaveStoreTests() => Directory.CreateDirectory(_folder);

    public void Dispose()
    {
        try { Directory.Delete(_folder, recursive: true); } catch (IOException) { }
    }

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
        store.WriteFloat("k", 1.5f);
        store.Flush();
        var again = Open();
        Assert.Equal(1.5f, again.ReadFloat("k"));
        Assert.Equal(0, again.ReadInt("k"));
    }

    private sealed class Writer : Behaviour
    {
        public string? Key;
        public int Value;
        protected internal override void OnFrame()
        {
            if (Key != null) Runtime.Store.WriteInt(Key, Value);
        }
    }

    [Fact]
    public void TheFileIsWrittenAtTheEndOfAFrameInWhichAValueChangedAndOnlyThen()
    {
        var fs = new CountingFileSystem();
        var registry = new ComponentRegistry();
        using var host = new HeadlessHost(new RuntimeOptions { DataFolder = _folder, FileSystem = fs, Registry = registry });
        var w = host.World.Create("W").Add<Writer>();
        host.Step(3);
        Assert.Equal(0, fs.Replaces);
        Assert.False(File.Exists(PrefsPath));

        w.Key = "Cash";
        w.Value = 100;
        host.Step();
        Assert.Equal(1, fs.Replaces);
        Assert.Equal(100, Open().ReadInt("Cash"));

        host.Step(5); // the same value written again every frame is no change
        Assert.Equal(1, fs.Replaces);
        w.Value = 101;
        host.Step();
        Assert.Equal(2, fs.Replaces);
        Assert.Empty(Directory.GetFiles(_folder, "*.tmp"));
    }

    [Theory]
    [InlineData("not json at all")]
    [InlineData("")]
    [InlineData("[1, 2]")]
    [InlineData("{\"ints\": {\"Cash\": 1.5}}")]
    [InlineData("{\"ints\": 3}")]
    [InlineData("{\"ints\": {\"Cash\": 10}, \"floats\": {\"G_Music\": \"loud\"}}")]
    [InlineData("{\"ints\": {\"Cash\": 10}, \"strings\": {}}")]
    [InlineData("{\"ints\": {\"Cash\": 10}")]
    public void AnUnreadableFileIsMovedAsideLoggedAndTheGameStartsEmpty(string contents)
    {
        File.WriteAllText(PrefsPath, contents);
        var log = new Log();
        var store = Open(log: log);
        Assert.False(store.Has("Cash"));
        Assert.Empty(store.Ints);
        Assert.Empty(store.Floats);

        var aside = Assert.Single(Directory.GetFiles(_folder, "prefs.json.corrupt-*"));
        Assert.Matches(@"prefs\.json\.corrupt-\d{8}T\d{6}Z$", aside);
        Assert.Equal(contents, File.ReadAllText(aside));
        Assert.False(File.Exists(PrefsPath));
        var line = Assert.Single(log.Lines);
        Assert.Contains("could not be read", line);
        Assert.Contains(aside, line);

        store.WriteInt("Cash", 5);
        store.Flush();
        Assert.Equal(5, Open().ReadInt("Cash"));
    }

    [Fact]
    public void TwoUnreadableFilesInOneSecondAreBothKept()
    {
        File.WriteAllText(PrefsPath, "first");
        Open();
        File.WriteAllText(PrefsPath, "second");
        Open();
        var kept = Directory.GetFiles(_folder, "prefs.json.corrupt-*").Select(File.ReadAllText).Order().ToArray();
        Assert.Equal(["first", "second"], kept);
    }

    [Fact]
    public void InvalidTextIsUnreadableToo()
    {
        File.WriteAllBytes(PrefsPath, [0x7B, 0x22, 0xC3, 0x28, 0x22, 0x3A, 0x31, 0x7D]);
        var store = Open();
        Assert.Empty(store.Ints);
        Assert.Single(Directory.GetFiles(_folder, "prefs.json.corrupt-*"));
    }

    [Theory]
    [InlineData(FailingFileSystem.Step.WriteNew, false)]
    [InlineData(FailingFileSystem.Step.FlushFile, false)]
    [InlineData(FailingFileSystem.Step.Replace, false)]
    [InlineData(FailingFileSystem.Step.FlushFolder, true)]
    public void AFailingWriteStepLeavesTheOldStoreOrTheNewOneNeverAMix(FailingFileSystem.Step failAt, bool newOnDisk)
    {
        var old = Open();
        old.WriteInt("Level_Number", 2);
        old.WriteFloat("G_Music", -3f);
        old.Flush();
        var oldBytes = File.ReadAllBytes(PrefsPath);

        var fs = new FailingFileSystem(failAt);
        var log = new Log();
        var store = Open(fs, log);
        store.WriteInt("Level_Number", 3);
        store.WriteInt("Cash", 1000);
        var newBytes = store.Serialize();
        Assert.False(store.Flush());
        Assert.True(store.IsDirty);
        Assert.Equal(newOnDisk ? newBytes : oldBytes, File.ReadAllBytes(PrefsPath));
        Assert.Empty(Directory.GetFiles(_folder, "*.tmp"));
        Assert.Contains("cannot save progress to", Assert.Single(log.Lines));

        // The disk recovers: the next write puts the whole new store there.
        fs.Heal();
        Assert.True(store.Flush());
        Assert.Equal(newBytes, File.ReadAllBytes(PrefsPath));
        Assert.Equal(1000, Open().ReadInt("Cash"));
    }

    [Fact]
    public void AFailedWriteIsRetriedOnTheNextChangeNotEveryFrame()
    {
        var fs = new FailingFileSystem(FailingFileSystem.Step.WriteNew);
        using var host = new HeadlessHost(new RuntimeOptions { DataFolder = _folder, FileSystem = fs });
        host.Runtime.Store.WriteInt("Cash", 1);
        host.Step(10);
        Assert.Equal(1, fs.Attempts);
        host.Runtime.Store.WriteInt("Cash", 2);
        host.Step(10);
        Assert.Equal(2, fs.Attempts);
        Assert.Single(host.LinesStartingWith("cannot save progress"));
        fs.Heal();
        host.Runtime.Shutdown(); // quitting tries again
        Assert.Equal(2, Open().ReadInt("Cash"));
    }

    private sealed class CountingFileSystem : IFileSystem
    {
        private readonly DiskFileSystem _disk = new();
        public int Replaces;
        public bool Exists(string path) => _disk.Exists(path);
        public byte[] ReadAllBytes(string path) => _disk.ReadAllBytes(path);
        public void WriteNew(string path, byte[] bytes) => _disk.WriteNew(path, bytes);
        public void FlushFile(string path) => _disk.FlushFile(path);
        public void Replace(string from, string to) { Replaces++; _disk.Replace(from, to); }
        public void FlushFolder(string folder) => _disk.FlushFolder(folder);
        public void Move(string from, string to) => _disk.Move(from, to);
        public void Delete(string path) => _disk.Delete(path);
        public void CreateFolder(string folder) => _disk.CreateFolder(folder);
    }
}

/// <summary>The real disk, with one of the four write steps failing (a half-written temporary file at the first).</summary>
public sealed class FailingFileSystem(FailingFileSystem.Step failAt) : IFileSystem
{
    public enum Step { WriteNew, FlushFile, Replace, FlushFolder }

    private readonly DiskFileSystem _disk = new();
    private bool _healed;
    public int Attempts;

    public void Heal() => _healed = true;

    private void Fail(Step step)
    {
        if (!_healed && step == failAt) throw new IOException($"the disk refused ({step})");
    }

    public bool Exists(string path) => _disk.Exists(path);
    public byte[] ReadAllBytes(string path) => _disk.ReadAllBytes(path);

    public void WriteNew(string path, byte[] bytes)
    {
        Attempts++;
        if (!_healed && failAt == Step.WriteNew)
        {
            _disk.WriteNew(path, bytes[..(bytes.Length / 2)]);
            Fail(Step.WriteNew);
        }
        _disk.WriteNew(path, bytes);
    }

    public void FlushFile(string path) { Fail(Step.FlushFile); _disk.FlushFile(path); }
    public void Replace(string from, string to) { Fail(Step.Replace); _disk.Replace(from, to); }
    public void FlushFolder(string folder) { Fail(Step.FlushFolder); _disk.FlushFolder(folder); }
    public void Move(string from, string to) => _disk.Move(from, to);
    public void Delete(string path) => _disk.Delete(path);
    public void CreateFolder(string folder) => _disk.CreateFolder(folder);
}
