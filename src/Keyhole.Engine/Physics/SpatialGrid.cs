using System.Numerics;

namespace Keyhole.Engine;

/// <summary>The grid cells a collider covers (inclusive), or that it is too large for the grid.</summary>
internal struct CellRange
{
    public int X0, Y0, Z0, X1, Y1, Z1;
    public bool Large;
    public bool InGrid;

    public readonly bool SameAs(in CellRange o) =>
        Large == o.Large && X0 == o.X0 && Y0 == o.Y0 && Z0 == o.Z0 && X1 == o.X1 && Y1 == o.Y1 && Z1 == o.Z1;

    public readonly long CellCount => (long)(X1 - X0 + 1) * (Y1 - Y0 + 1) * (Z1 - Z0 + 1);
}

/// <summary>
/// The colliders one bucket holds, with a box around them all: a ray that misses the box passes the bucket
/// by without looking at any of them. The box grows as they move within their cells and is taken again
/// from those left when one goes.
/// </summary>
internal sealed class CellBucket
{
    private readonly List<Collider> _members = new(4);
    private BoundingBox _bounds;
    // A member without finite bounds: the box cannot hold it, so every ray looks in.
    private bool _unbounded;

    public int Count => _members.Count;
    public Collider this[int i] => _members[i];

    public void Add(Collider c)
    {
        _members.Add(c);
        Grow(c.Shape.Bounds);
    }

    public void Remove(Collider c)
    {
        int i = _members.IndexOf(c);
        if (i < 0) return;
        int last = _members.Count - 1;
        _members[i] = _members[last];
        _members.RemoveAt(last);
        _unbounded = false;
        for (int m = 0; m < _members.Count; m++)
        {
            ref readonly var b = ref _members[m].Shape.Bounds;
            if (m == 0 && Finite(b)) _bounds = b;
            else Grow(b);
        }
    }

    /// <summary>A member's bounds changed without it leaving the bucket.</summary>
    public void Grow(in BoundingBox b)
    {
        if (!Finite(b)) _unbounded = true;
        else _bounds = _members.Count == 1 ? b : _bounds.Union(b);
    }

    /// <summary>Whether a ray might meet one of the members before <paramref name="maxDistance"/>.</summary>
    public bool MayMeet(Vector3 origin, Vector3 direction, float maxDistance) =>
        _unbounded || _bounds.ClipRay(origin, direction, maxDistance, out _, out _);

    private static bool Finite(in BoundingBox b) => float.IsFinite(b.Min.X + b.Min.Y + b.Min.Z + b.Max.X + b.Max.Y + b.Max.Z);
}

/// <summary>
/// The broadphase: a uniform grid of cubic cells hashed into a fixed table of buckets, so the world needs no
/// bounds and memory stays small. A collider sits in every bucket its cells hash to; colliders covering more
/// than <see cref="LargeCellLimit"/> cells (floors, big walls) go on a short list that every query checks.
/// Buckets that two far-apart cells share only cost a bounds check.
/// </summary>
internal sealed class SpatialGrid
{
    public const int LargeCellLimit = 64;
    private const int CoordinateLimit = 1 << 20;

    private readonly List<Collider> _large = new();
    private CellBucket?[] _buckets = new CellBucket?[1024];
    private int _mask = 1023;
    private int _count;
    private float _cellSize = 4f;
    private float _inverse = 0.25f;
    private int _stamp;
    private bool _hasExtent;

    public float CellSize => _cellSize;

    /// <summary>Everything the grid has held (grows only; ray walks are clipped to it).</summary>
    public BoundingBox Extent { get; private set; }

    public List<Collider> Large => _large;

    /// <summary>A fresh mark for one query, so a collider met in several cells is looked at once.</summary>
    public int NextStamp() => ++_stamp;

    public void Insert(Collider c)
    {
        var range = RangeOf(c.Shape.Bounds);
        Place(c, range);
        _count++;
        if (_count > _buckets.Length * 2) Rehash(_buckets.Length * 4);
    }

    public void Remove(Collider c)
    {
        if (!c.Cells.InGrid) return;
        Unplace(c);
        _count--;
    }

    /// <summary>Moves a collider to the cells its current bounds cover (nothing to do if they are the same).</summary>
    public void Update(Collider c)
    {
        var range = RangeOf(c.Shape.Bounds);
        if (c.Cells.InGrid && c.Cells.SameAs(range))
        {
            GrowExtent(c.Shape.Bounds);
            if (!range.Large) GrowBuckets(range, c.Shape.Bounds);
            return;
        }
        Unplace(c);
        Place(c, range);
    }

    /// <summary>Colliders whose cells meet the box (a superset: callers test bounds and shapes).</summary>
    public void Query(in BoundingBox box, List<Collider> all, List<Collider> into)
    {
        into.Clear();
        int stamp = NextStamp();
        for (int i = 0; i < _large.Count; i++) Collect(_large[i], stamp, into);
        var range = RangeOf(box);
        if (range.Large && range.CellCount > _count)
        {
            // A query wider than the grid is worth walking: look at every collider instead.
            for (int i = 0; i < all.Count; i++) Collect(all[i], stamp, into);
            return;
        }
        for (int x = range.X0; x <= range.X1; x++)
            for (int y = range.Y0; y <= range.Y1; y++)
                for (int z = range.Z0; z <= range.Z1; z++)
                {
                    var bucket = _buckets[Hash(x, y, z)];
                    if (bucket == null) continue;
                    for (int i = 0; i < bucket.Count; i++) Collect(bucket[i], stamp, into);
                }
    }

    private static void Collect(Collider c, int stamp, List<Collider> into)
    {
        if (c.Stamp == stamp) return;
        c.Stamp = stamp;
        into.Add(c);
    }

    /// <summary>The bucket of one cell, or null if nothing was ever put there.</summary>
    public CellBucket? Bucket(int x, int y, int z) => _buckets[Hash(x, y, z)];

    private void GrowBuckets(in CellRange range, in BoundingBox bounds)
    {
        for (int x = range.X0; x <= range.X1; x++)
            for (int y = range.Y0; y <= range.Y1; y++)
                for (int z = range.Z0; z <= range.Z1; z++)
                    _buckets[Hash(x, y, z)]?.Grow(bounds);
    }

    public int Cell(float coordinate)
    {
        float c = MathF.Floor(coordinate * _inverse);
        if (!(c > -CoordinateLimit)) return -CoordinateLimit;
        if (c > CoordinateLimit) return CoordinateLimit;
        return (int)c;
    }

    /// <summary>Changes the cell size and re-places everything (for worlds of unusual scale).</summary>
    public void Resize(float cellSize, List<Collider> all)
    {
        _cellSize = cellSize;
        _inverse = 1f / cellSize;
        Rebuild(_buckets.Length, all);
    }

    private void Rehash(int buckets)
    {
        var members = new List<Collider>(_count);
        var seen = NextStamp();
        for (int i = 0; i < _buckets.Length; i++)
        {
            var b = _buckets[i];
            if (b == null) continue;
            for (int j = 0; j < b.Count; j++) Collect(b[j], seen, members);
        }
        for (int i = 0; i < _large.Count; i++) Collect(_large[i], seen, members);
        Rebuild(buckets, members);
    }

    private void Rebuild(int buckets, List<Collider> members)
    {
        _buckets = new CellBucket?[buckets];
        _mask = buckets - 1;
        _large.Clear();
        _hasExtent = false;
        for (int i = 0; i < members.Count; i++)
        {
            members[i].Cells.InGrid = false;
            Place(members[i], RangeOf(members[i].Shape.Bounds));
        }
    }

    private void Place(Collider c, CellRange range)
    {
        range.InGrid = true;
        c.Cells = range;
        GrowExtent(c.Shape.Bounds);
        if (range.Large) { _large.Add(c); return; }
        for (int x = range.X0; x <= range.X1; x++)
            for (int y = range.Y0; y <= range.Y1; y++)
                for (int z = range.Z0; z <= range.Z1; z++)
                {
                    int h = Hash(x, y, z);
                    (_buckets[h] ??= new CellBucket()).Add(c);
                }
    }

    private void Unplace(Collider c)
    {
        var range = c.Cells;
        if (!range.InGrid) return;
        c.Cells.InGrid = false;
        if (range.Large) { SwapRemove(_large, c); return; }
        for (int x = range.X0; x <= range.X1; x++)
            for (int y = range.Y0; y <= range.Y1; y++)
                for (int z = range.Z0; z <= range.Z1; z++)
                {
                    _buckets[Hash(x, y, z)]?.Remove(c);
                }
    }

    private static void SwapRemove(List<Collider> list, Collider c)
    {
        int i = list.IndexOf(c);
        if (i < 0) return;
        int last = list.Count - 1;
        list[i] = list[last];
        list.RemoveAt(last);
    }

    private void GrowExtent(in BoundingBox b)
    {
        if (!float.IsFinite(b.Min.X + b.Min.Y + b.Min.Z + b.Max.X + b.Max.Y + b.Max.Z)) return;
        Extent = _hasExtent ? Extent.Union(b) : b;
        _hasExtent = true;
    }

    public bool HasExtent => _hasExtent;

    private CellRange RangeOf(in BoundingBox b)
    {
        var r = new CellRange
        {
            X0 = Cell(b.Min.X),
            Y0 = Cell(b.Min.Y),
            Z0 = Cell(b.Min.Z),
            X1 = Cell(b.Max.X),
            Y1 = Cell(b.Max.Y),
            Z1 = Cell(b.Max.Z),
        };
        if (r.X1 < r.X0 || r.Y1 < r.Y0 || r.Z1 < r.Z0) { r.X1 = r.X0; r.Y1 = r.Y0; r.Z1 = r.Z0; }
        r.Large = r.CellCount > LargeCellLimit;
        return r;
    }

    private int Hash(int x, int y, int z) => (int)((uint)(x * 73856093 ^ y * 19349663 ^ z * 83492791) & (uint)_mask);
}
