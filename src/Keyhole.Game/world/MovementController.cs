using System.Numerics;
using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>Bobs its object about the place it was created at, on the chosen axes, all in one phase.</summary>
public sealed class MovementController : Behaviour
{
    public bool moveX;
    public bool moveY;
    public bool moveZ;
    public float speed = 1.2f;
    public Vector3 amplitude = Vector3.One;
    private Node tr = null!;
    private float counter;
    private Vector3 initialOffsets;

    protected override void OnCreate()
    {
        tr = Node;
        initialOffsets = tr.Position;
        counter = 0f;
    }

    protected override void OnFrame()
    {
        counter += Clock.FrameDuration * speed;
        float s = MathF.Sin(counter);
        var p = initialOffsets;
        if (moveX) p.X += amplitude.X * s;
        if (moveY) p.Y += amplitude.Y * s;
        if (moveZ) p.Z += amplitude.Z * s;
        tr.Position = p;
    }
}
