namespace Keyhole.Engine;

/// <summary>
/// Plays a clip. Play starts from the beginning (again, when already playing); a source that does not
/// loop stops at the clip's end. Playback runs in real time, so it goes on while the game is paused
/// (the pause turns the master volume down instead). Hiding the object or switching the component off
/// stops it; with <see cref="PlayOnShow"/> it starts each time it is shown and switched on.
/// </summary>
public sealed class SoundSource : Behaviour
{
    private float _volume = 1f;

    public SoundClip? Clip;
    public bool Loop;
    public bool PlayOnShow;

    /// <summary>The mixer group it is routed to ("Music", "BG_Sound"...), or null for none.</summary>
    public string? Group;

    /// <summary>The mixer its group belongs to (falls back to <see cref="AudioSystem.DefaultMixer"/>).</summary>
    public Mixer? Mixer;

    public float Volume { get => _volume; set => _volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f); }

    public bool IsPlaying { get; private set; }
    public bool IsPaused { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Position { get; internal set; }

    /// <summary>Counts every start from the beginning, so the backend notices a restart of a playing source.</summary>
    public int PlayCount { get; private set; }

    public void Play()
    {
        if (Clip == null || !IsActive) return;
        Position = 0f;
        IsPaused = false;
        PlayCount++;
        if (!IsPlaying)
        {
            IsPlaying = true;
            Runtime.Audio.Started(this);
        }
    }

    public void Stop()
    {
        IsPaused = false;
        Position = 0f;
        Halt();
    }

    /// <summary>Holds the playback where it is; <see cref="Resume"/> goes on from there.</summary>
    public void Pause()
    {
        if (!IsPlaying) return;
        IsPaused = true;
        Halt();
    }

    public void Resume()
    {
        if (!IsPaused || Clip == null || !IsActive) return;
        IsPaused = false;
        IsPlaying = true;
        Runtime.Audio.Started(this);
    }

    private void Halt()
    {
        if (!IsPlaying) return;
        IsPlaying = false;
        Runtime.Audio.Stopped(this);
    }

    /// <summary>Moves the playback on; false once a non-looping source has reached the end.</summary>
    internal bool Advance(float seconds)
    {
        var clip = Clip;
        if (clip == null || clip.Duration <= 0f) return false;
        Position += seconds;
        if (Position < clip.Duration) return true;
        if (Loop)
        {
            Position %= clip.Duration;
            return true;
        }
        Position = 0f;
        IsPlaying = false;
        return false;
    }

    protected internal override void OnEnabled()
    {
        if (PlayOnShow) Play();
    }

    protected internal override void OnDisabled() => Stop();
    protected internal override void OnDestroyed() => Stop();
}
