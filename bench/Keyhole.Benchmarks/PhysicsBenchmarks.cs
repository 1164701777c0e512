using System.Numerics;
using BenchmarkDotNet.Attributes;
using Keyhole.Engine;

namespace Keyhole.Benchmarks;

/// <summary>
/// One physics step in a level of boxes, spheres and capsules (every fifth one a trigger) laid out at a fixed
/// spacing, with 50 bodies walking circles among them and entering and leaving triggers. The level grows
/// with the collider count, so the work a body does stays the same while the standing colliders multiply.
/// </summary>
[MemoryDiagnoser]
public class PhysicsBenchmarks
{
    private const int Bodies = 50;
    private const float Spacing = 3f;
    private const int StepsPerLap = 100;

    private Runtime _runtime = null!;
    private PhysicsWorld _physics = null!;
    private readonly Node[] _walkers = new Node[Bodies];
    private readonly Vector3[] _centres = new Vector3[Bodies];
    private int _tick;

    [Params(1_000, 10_000)]
    public int Colliders;

    [GlobalSetup]
    public void Setup()
    {
        _runtime = new Runtime();
        _physics = _runtime.Physics;
        var world = _runtime.World;
        int side = (int)MathF.Ceiling(MathF.Sqrt(Colliders - Bodies));
        var random = new Random(7);
        for (int i = 0; i < Colliders - Bodies; i++)
        {
            var o = world.Create("Prop" + i);
            o.Node.Position = new Vector3(i % side * Spacing, 0.5f, i / side * Spacing);
            o.Node.Euler = new Vector3(0, random.Next(0, 90), 0);
            Collider c = (i % 3) switch
            {
                0 => o.Add<BoxVolume>(),
                1 => o.Add<SphereVolume>(),
                _ => o.Add<CapsuleVolume>(),
            };
            c.IsZone = i % 5 == 0;
        }
        for (int b = 0; b < Bodies; b++)
        {
            var o = world.Create("Walker" + b);
            o.Add<Body>();
            o.Add<EnterCounter>();
            var capsule = o.Add<CapsuleVolume>();
            capsule.Radius = 0.4f;
            capsule.Height = 1.8f;
            _centres[b] = new Vector3((float)random.NextDouble() * side * Spacing, 0.9f, (float)random.NextDouble() * side * Spacing);
            _walkers[b] = o.Node;
        }
        for (int i = 0; i < 2 * StepsPerLap; i++) Step(); // warm: every pair the laps make has been seen
        CheckRays();
    }

    [Benchmark]
    public int Step()
    {
        _tick++;
        float angle = _tick % StepsPerLap * (MathF.Tau / StepsPerLap);
        var offset = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * (Spacing * 1.5f);
        for (int b = 0; b < Bodies; b++) _walkers[b].Position = _centres[b] + offset;
        _physics.Step();
        return _physics.ContactCount;
    }

    /// <summary>A guard's line of sight across the level over the props' tops: it meets nothing.</summary>
    [Benchmark]
    public float RayThatMisses()
    {
        var from = _centres[_tick++ % Bodies] with { Y = MissHeight };
        return _physics.Raycast(new Ray(from, Across), 40f, out var hit) ? hit.Distance : -1f;
    }

    /// <summary>The same ray at the props' middle height: it stops at the first prop in its way, a few units on.</summary>
    [Benchmark]
    public float RayThatHits()
    {
        var from = _centres[_tick++ % Bodies] with { Y = HitHeight };
        return _physics.Raycast(new Ray(from, Across), 40f, out var hit) ? hit.Distance : -1f;
    }

    private static readonly Vector3 Across = new(1f, 0f, 0.3f);
    private const float MissHeight = 1.6f, HitHeight = 0.5f;

    /// <summary>The two rays do what their names say from every walker's start, or the figures mean nothing.</summary>
    private void CheckRays()
    {
        int hits = 0, misses = 0;
        for (int b = 0; b < Bodies; b++)
        {
            if (_physics.Raycast(new Ray(_centres[b] with { Y = HitHeight }, Across), 40f, out _)) hits++;
            if (!_physics.Raycast(new Ray(_centres[b] with { Y = MissHeight }, Across), 40f, out _)) misses++;
        }
        if (hits < Bodies * 9 / 10 || misses < Bodies * 9 / 10)
            throw new InvalidOperationException($"of {Bodies} rays, {hits} at prop height hit and {misses} over the props miss");
    }

    /// <summary>The character kit's per-frame push-out of one walker among the props.</summary>
    [Benchmark]
    public float ResolveCapsule()
    {
        var bottom = _centres[_tick++ % Bodies];
        _physics.ResolveCapsule(ref bottom, 0.4f, 1.8f, null, out bool grounded);
        return grounded ? bottom.X : bottom.Z;
    }

    [GlobalCleanup]
    public void Cleanup() => _runtime.Dispose();

    private sealed class EnterCounter : Behaviour
    {
        public int Entered;
        protected internal override void OnEntered(Collider other) => Entered++;
    }
}
