namespace Keyhole.Engine;

/// <summary>
/// Frame time. Scaled time follows <see cref="Scale"/> (0 freezes the game while frame steps, input and
/// the interface go on); real time does not. One frame never counts more than <see cref="MaxFrameDuration"/>.
/// </summary>
public sealed class Clock
{
    /// <summary>The fixed interval of scaled time between physics steps.</summary>
    public const float PhysicsInterval = 0.02f;

    private float _scale = 1f;

    /// <summary>Game-time scale: 1 running, 0 frozen. Process-wide, survives scene loads.</summary>
    public float Scale { get => _scale; set => _scale = value < 0f || float.IsNaN(value) ? 0f : value; }

    /// <summary>Upper bound on one frame's duration, so a stall (a minimised window) does not jump the game.</summary>
    public float MaxFrameDuration { get; set; } = 0.1f;

    /// <summary>Scaled duration of the current frame in seconds.</summary>
    public float FrameDuration { get; private set; }

    /// <summary>Unscaled duration of the current frame in seconds (still capped).</summary>
    public float RealFrameDuration { get; private set; }

    /// <summary>Scaled seconds since the runtime started.</summary>
    public double GameTime { get; private set; }

    /// <summary>Unscaled seconds since the runtime started.</summary>
    public double RealTime { get; private set; }

    public long FrameCount { get; private set; }

    /// <summary>Scaled time not yet consumed by physics steps.</summary>
    internal float PhysicsBacklog;

    /// <summary>Scaled time of the physics step being run (the interval) or of the frame outside physics.</summary>
    public float StepDuration { get; internal set; }

    internal void Advance(float realSeconds)
    {
        if (float.IsNaN(realSeconds) || realSeconds < 0f) realSeconds = 0f;
        RealFrameDuration = MathF.Min(realSeconds, MaxFrameDuration);
        FrameDuration = RealFrameDuration * _scale;
        StepDuration = FrameDuration;
        RealTime += RealFrameDuration;
        GameTime += FrameDuration;
        PhysicsBacklog += FrameDuration;
        FrameCount++;
    }
}
