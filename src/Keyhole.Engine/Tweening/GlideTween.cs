using System.Numerics;

namespace Keyhole.Engine;

/// <summary>One running glide of the named-argument library. Pooled: a record is reused once its glide ends.</summary>
internal sealed class GlideTween
{
    public const int AxisX = 1, AxisY = 2, AxisZ = 4;

    public SceneObject Target = null!;
    public GlideArgs Args = null!;
    public bool Relative;
    public int Axes;
    /// <summary>The values asked for: absolute coordinates for a move-to, offsets for a move-by.</summary>
    public Vector3 Goal;
    public Vector3 Start;
    public Vector3 End;
    public float DelayLeft;
    public float Duration;
    public double Elapsed;
    public bool Moving;
    public bool Paused;
    public bool Backwards;
    public bool Dead;
    public long CreatedFrame;
    public Behaviour? CallbackOwner;
    public Action? Callback;
    public bool CallbackMissingReported;

    public Vector3 Read() => Args.IsLocal ? Target.Node.LocalPosition : Target.Node.Position;

    public void Write(Vector3 v)
    {
        var node = Target.Node;
        var p = Args.IsLocal ? node.LocalPosition : node.Position;
        if ((Axes & AxisX) != 0) p.X = v.X;
        if ((Axes & AxisY) != 0) p.Y = v.Y;
        if ((Axes & AxisZ) != 0) p.Z = v.Z;
        if (Args.IsLocal) node.LocalPosition = p;
        else node.Position = p;
    }

    /// <summary>Takes the start where the object is now and works out the end and the time of one pass.</summary>
    public void Begin()
    {
        Moving = true;
        Start = Read();
        End = Start;
        if ((Axes & AxisX) != 0) End.X = Relative ? Start.X + Goal.X : Goal.X;
        if ((Axes & AxisY) != 0) End.Y = Relative ? Start.Y + Goal.Y : Goal.Y;
        if ((Axes & AxisZ) != 0) End.Z = Relative ? Start.Z + Goal.Z : Goal.Z;
        if (Args.Speed is float speed)
            Duration = speed > 0f ? Vector3.Distance(Start, End) / speed : 0f;
        else
            Duration = MathF.Max(0f, Args.Time ?? 1f);
    }

    public void Sample()
    {
        float t = Duration <= 0f ? 1f : (float)(Elapsed / Duration);
        float e = Easing.Apply(Args.Ease, t);
        Write(Backwards ? Vector3.Lerp(End, Start, e) : Vector3.Lerp(Start, End, e));
    }

    public void Clear()
    {
        Target = null!;
        Args = null!;
        CallbackOwner = null;
        Callback = null;
        CallbackMissingReported = false;
        Elapsed = 0;
        Moving = Paused = Backwards = Dead = false;
    }
}
