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

    /// <summary>
    /// A sound of a place in the world (a jet, a door): heard from where its object is, panned and quieter
    /// with distance from the main camera. Off for music and the interface, which are heard as they are.
    /// </summary>
    public bool Spatial;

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

    /// <summary>Counts every start, resume, pause and stop: the mixer starts its voice afresh when it changes.</summary>
    internal int Cue { get; private set; }

    /// <summary>Seconds into the clip at the last start or resume.</summary>
    internal float CuePosition { get; private set; }

    /// <summary>Where this play is heard from when it was started by <see cref="PlayAt"/>; null: the object's place.</summary>
    internal System.Numerics.Vector3? PlayedAt { get; private set; }

    public void Play()
    {
        if (Clip == null || !IsActive) return;
        Clip.MakeReady(Runtime.Log);
        Position = 0f;
        IsPaused = false;
        PlayCount++;
        Cue++;
        CuePosition = 0f;
        PlayedAt = null;
        if (!IsPlaying)
        {
            IsPlaying = true;
            Runtime.Audio.Started(this);
        }
    }

    /// <summary>Plays from the beginning, heard from a point in the world (a shared door sound at the door that moved).</summary>
    public void PlayAt(System.Numerics.Vector3 worldPoint)
    {
        Play();
        if (IsPlaying) PlayedAt = worldPoint;
    }

    public void Stop()
    {
        if (IsPlaying) Cue++;
        IsPaused = false;
        Position = 0f;
        Halt();
    }

    /// <summary>Holds the playback where it is; <see cref="Resume"/> goes on from there.</summary>
    public void Pause()
    {
        if (!IsPlaying) return;
        IsPaused = true;
        Cue++;
        Halt();
    }

    public void Resume()
    {
        if (!IsPaused || Clip == null || !IsActive) return;
        Clip.MakeReady(Runtime.Log);
        IsPaused = false;
        IsPlaying = true;
        Cue++;
        CuePosition = Position;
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
