using BenchmarkDotNet.Attributes;
using Keyhole.Engine;

namespace Keyhole.Benchmarks;

/// <summary>
/// What a value changed every frame (a slider dragged) costs the frame, with the store on the real disk in a
/// temporary folder: handed to the writer thread, against no change at all, and against writing the file in
/// the frame itself (every step, flushes included, on the main thread).
/// </summary>
[MemoryDiagnoser]
public class SaveBenchmarks
{
    private string _folder = "";
    private HeadlessHost _host = null!;
    private SaveStore _store = null!;
    private float _value;

    [GlobalSetup]
    public void Start()
    {
        _folder = Directory.CreateTempSubdirectory("keyhole-bench-save-").FullName;
        _host = new HeadlessHost(new RuntimeOptions { DataFolder = _folder });
        _store = _host.Runtime.Store;
        for (int i = 0; i < 20; i++) _store.WriteInt($"levels_0_{i}", 1);
        _store.WriteInt("Cash", 12000);
        _host.Step();
    }

    [GlobalCleanup]
    public void Stop()
    {
        _host.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Benchmark(Baseline = true)]
    public void FrameWithoutAChange() => _host.Runtime.Frame(1f / 60f);

    [Benchmark]
    public void FrameWithAValueChanged()
    {
        _store.WriteFloat("G_Sound", _value += 0.001f);
        _host.Runtime.Frame(1f / 60f);
    }

    [Benchmark]
    public void FrameWritingTheFileItself()
    {
        _store.WriteFloat("G_Sound", _value += 0.001f);
        _host.Runtime.Frame(1f / 60f);
        _store.Flush();
    }
}
