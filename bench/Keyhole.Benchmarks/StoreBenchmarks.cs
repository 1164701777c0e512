using BenchmarkDotNet.Attributes;
using Keyhole.Engine;
using Keyhole.Game;

namespace Keyhole.Benchmarks;

/// <summary>
/// The two store screens on the shipped scenes: opening each (building the scene and its first frame), and
/// a steady frame of the model store while its camera glides and its bars fill (should allocate nothing).
/// </summary>
[MemoryDiagnoser]
public class StoreBenchmarks
{
    private HeadlessHost _host = null!;
    private StoreManager _models = null!;
    private int _frames;

    private static HeadlessHost NewGame()
    {
        var registry = new ComponentRegistry();
        registry.AddAssembly(GameAssembly.Assembly);
        return new HeadlessHost(new RuntimeOptions { Registry = registry });
    }

    [GlobalSetup(Targets = new[] { nameof(OpenWeaponStore), nameof(OpenModelStore) })]
    public void NewHost() => _host = NewGame();

    [Benchmark]
    public int OpenWeaponStore()
    {
        _host.Load("WeaponStore");
        _host.Step();
        return _host.World.Roots.Count;
    }

    [Benchmark]
    public int OpenModelStore()
    {
        _host.Load("ModelStore");
        _host.Step();
        return _host.World.Roots.Count;
    }

    [GlobalSetup(Target = nameof(ModelStoreFrame))]
    public void InTheModelStore()
    {
        _host = NewGame();
        _host.Load("ModelStore");
        _host.Step(10);
        _models = _host.World.FindFirst<StoreManager>()!;
    }

    /// <summary>One frame of the model store; every 120 frames the shown model changes, so the glide never ends.</summary>
    [Benchmark]
    public float ModelStoreFrame()
    {
        if (++_frames % 120 == 0)
        {
            if (_models.arrayIndex == _models.Items - 1) _models.arrayIndex = 0;
            else _models.arrayIndex++;
        }
        _host.Step();
        return _models.specsSlider[0].FillAmount;
    }

    [GlobalCleanup]
    public void Done() => _host.Dispose();
}
