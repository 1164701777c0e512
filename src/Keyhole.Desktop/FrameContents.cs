using System.Numerics;
using System.Runtime.InteropServices;
using Keyhole.Engine;
using Raylib_cs;

namespace Keyhole.Desktop;

/// <summary>
/// What a frame shows, written down as plain numbers and references so two frames can be compared exactly:
/// every shape's place and surface, the lights and cameras, and every call the interface makes. When a frame
/// would show what the last picture shows, the window keeps that picture instead of drawing it again.
/// The lists are reused, so writing a frame down allocates nothing once they have grown.
/// </summary>
public sealed class FrameContents
{
    private readonly List<int> _values = new();
    private readonly List<object?> _references = new();

    public int Count => _values.Count + _references.Count;

    public void Clear()
    {
        _values.Clear();
        _references.Clear();
    }

    public void Add(int v) => _values.Add(v);
    public void Add(bool v) => _values.Add(v ? 1 : 0);
    public void Add(float v) => _values.Add(BitConverter.SingleToInt32Bits(v));
    public void Add(Vector2 v) { Add(v.X); Add(v.Y); }
    public void Add(Vector3 v) { Add(v.X); Add(v.Y); Add(v.Z); }
    public void Add(Rectangle r) { Add(r.X); Add(r.Y); Add(r.Width); Add(r.Height); }
    public void Add(Raylib_cs.Color c) => _values.Add(c.R | c.G << 8 | c.B << 16 | c.A << 24);
    public void Add(Keyhole.Engine.Color c) { Add(c.R); Add(c.G); Add(c.B); Add(c.A); }

    public void Add(in Matrix4x4 m)
    {
        Add(m.M11); Add(m.M12); Add(m.M13);
        Add(m.M21); Add(m.M22); Add(m.M23);
        Add(m.M31); Add(m.M32); Add(m.M33);
        Add(m.M41); Add(m.M42); Add(m.M43);
    }

    public void Add(ReadOnlySpan<char> text)
    {
        _values.Add(text.Length);
        foreach (char c in text) _values.Add(c);
    }

    /// <summary>A thing drawn by what it is (a texture, a sprite, a font): compared by reference, not by value.</summary>
    public void AddReference(object? o) => _references.Add(o);

    /// <summary>Whether the two frames show the same.</summary>
    public bool SameAs(FrameContents other)
    {
        if (!CollectionsMarshal.AsSpan(_values).SequenceEqual(CollectionsMarshal.AsSpan(other._values))) return false;
        if (_references.Count != other._references.Count) return false;
        for (int i = 0; i < _references.Count; i++)
            if (!ReferenceEquals(_references[i], other._references[i])) return false;
        return true;
    }

    /// <summary>Writes down what the world drawing reads: cameras, lights, shapes and sprites, each with its pose.</summary>
    public void AddWorld(RenderScene scene)
    {
        var cameras = scene.Cameras;
        Add(cameras.Count);
        for (int i = 0; i < cameras.Count; i++)
        {
            var c = cameras[i];
            Add(c.Node.WorldMatrix);
            Add(c.FieldOfView); Add(c.Near); Add(c.Far); Add(c.ClearColor); Add(c.Depth); Add(c.FogDensity);
        }
        var lights = scene.Lights;
        Add(lights.Count);
        for (int i = 0; i < lights.Count; i++)
        {
            var l = lights[i];
            Add(l.Node.WorldMatrix);
            Add((int)l.Kind); Add(l.Color); Add(l.Intensity); Add(l.Range); Add(l.SpotAngle);
        }
        var shapes = scene.Shapes;
        Add(shapes.Count);
        for (int i = 0; i < shapes.Count; i++)
        {
            var s = shapes[i];
            Add(s.Node.WorldMatrix);
            Add((int)s.Shape);
            var m = s.Material;
            Add(m.Color); Add(m.EffectiveEmission); Add(m.TextureOffset); Add(m.TextureScale); Add(m.Unlit);
            AddReference(m.Texture);
            AddReference(s);
        }
        var sprites = scene.Sprites;
        Add(sprites.Count);
        for (int i = 0; i < sprites.Count; i++)
        {
            var s = sprites[i];
            Add(s.Node.WorldMatrix);
            Add(s.Color); Add(s.Size); Add(s.Billboard);
            AddReference(s.Sprite);
        }
    }
}
