using Keyhole.Engine;

namespace Keyhole.Game;

#pragma warning disable CS8981 // the pulse keeps its historical lower-case name

/// <summary>
/// Pulses whatever its object carries (sprite, mesh, light, group opacity, interface image) between two
/// ends on a triangle wave: up from 0 to 1 and back every 2 / <see cref="speed"/> seconds of game time.
/// </summary>
public sealed class flasher : Behaviour
{
    public float speed;
    public Color col1;
    public Color col2;

    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1f);
    private static readonly Color Red = new(1f, 0f, 0f, 1f);
    private static readonly Color Yellow = new(1f, 0.9215686f, 0.0156863f, 1f);

    // What the object carries, taken once when it is created.
    private SpriteShape? _sprite;
    private MeshShape? _mesh;
    private LightSource? _light;
    private UiGroup? _group;
    private UiImage? _image;

    protected override void OnCreate()
    {
        var o = base.Object;
        _sprite = o.Find<SpriteShape>();
        _mesh = o.Find<MeshShape>();
        _light = o.Find<LightSource>();
        _group = o.Find<UiGroup>();
        _image = o.Find<UiImage>();
    }

    protected override void OnFrame()
    {
        float p = PingPong(Clock.GameTime * speed, 1.0);
        if (_sprite != null) _sprite.Color = Color.Lerp(Grey, Yellow, p);
        if (_mesh != null) _mesh.Material.Color = Color.Lerp(Red, Yellow, p);
        if (_light != null) _light.Color = Color.Lerp(Red, Yellow, p);
        if (_group != null) _group.Alpha = 0.4f + (1f - 0.4f) * p;
        if (_image != null) _image.Color = Color.Lerp(col1, col2, p);
    }

    /// <summary>A triangle wave: 0 at t = 0, <paramref name="length"/> at t = length, 0 again at 2 × length.</summary>
    internal static float PingPong(double t, double length)
    {
        if (length <= 0.0) return 0f;
        double period = 2.0 * length;
        double m = t - Math.Floor(t / period) * period;
        return (float)(length - Math.Abs(m - length));
    }
}
