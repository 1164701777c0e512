namespace Keyhole.Engine;

/// <summary>
/// The sound side: the master volume (process-wide), the sources now playing, the <see cref="Output"/> mixer that
/// turns them into samples, and the makers of clips and mixers. With a sound device the device pulls the mix
/// on its own thread; without one the frames drive it, so a recording of a scripted run holds the sound it
/// would have played, sample for sample the same for the same frame durations.
/// </summary>
public sealed class AudioSystem
{
    private readonly Runtime _runtime;
    private readonly List<SoundSource> _playing = new();
    private readonly List<SoundPreparer> _preparers = new();
    private readonly List<SoundSource> _found = new();
    private readonly short[] _scratch = new short[4096];
    private float _master = 1f;

    internal AudioSystem(Runtime runtime)
    {
        _runtime = runtime;
        Output = new SoundMixer(this, runtime.World);
        runtime.Assets.AddMaker(name => SoundMaker.Make(runtime, name), anyThread: true);
        runtime.Assets.AddMaker(name =>
        {
            if (name.Contains("..", StringComparison.Ordinal)) return null;
            var file = runtime.Scenes.Source.ReadFile($"mixers/{name}.mixer.json");
            return file == null ? null : Mixer.Parse(name, file.Value.Text, file.Value.File, runtime.Log);
        });
    }

    /// <summary>Output volume of everything, 0..1. The pause turns it to 0 and back to 1.</summary>
    public float MasterVolume { get => _master; set => _master = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f); }

    /// <summary>The mixer for sources that name a group but no mixer.</summary>
    public Mixer? DefaultMixer { get; set; }

    public SoundMixer Output { get; }

    /// <summary>Gets everything the mixer makes (on the game's thread); null when nothing records.</summary>
    public ISoundRecorder? Recorder { get; set; }

    /// <summary>The sources playing now (not paused or stopped).</summary>
    public IReadOnlyList<SoundSource> Sources => _playing;

    /// <summary>The loudness the source is heard at: master x source volume x its mixer group's gain.</summary>
    public float EffectiveVolume(SoundSource source)
    {
        var mixer = source.Mixer ?? DefaultMixer;
        float gain = mixer != null && source.Group != null ? mixer.GroupGain(source.Group) : 1f;
        return _master * source.Volume * gain;
    }

    internal void Started(SoundSource s)
    {
        if (!_playing.Contains(s)) _playing.Add(s);
    }

    internal void Stopped(SoundSource s) => _playing.Remove(s);

    internal void PreparerCreated(SoundPreparer p) => _preparers.Add(p);
    internal void PreparerGone(SoundPreparer p) => _preparers.Remove(p);

    /// <summary>
    /// Lets go of the samples of every clip the scene now running does not use: one that no source plays or holds
    /// paused, that no source of the active scene names (shown or not) and that no preparer asks for. The sources
    /// kept alive across loads (the sound manager's music players) keep what they play and let go of the rest.
    /// A clip let go of is made again, the same, when it is next played or prepared. The game runs it at the end
    /// of a new scene's first frame, once its start steps have started their music.
    /// </summary>
    internal void ReleaseUnused()
    {
        var used = new HashSet<SoundClip>(ReferenceEqualityComparer.Instance);
        var asked = new HashSet<string>(StringComparer.Ordinal);
        foreach (var s in _playing)
            if (s.Clip != null) used.Add(s.Clip);
        _found.Clear();
        _runtime.World.FindAll(_found, includeHidden: true);
        foreach (var s in _found)
            if (s.Clip != null && (s.IsPaused || s.Object.SceneName != null)) used.Add(s.Clip);
        _found.Clear();
        foreach (var p in _preparers)
            foreach (var name in p.Clips) asked.Add(name);
        foreach (var clip in _runtime.Assets.Made<SoundClip>())
            if (!used.Contains(clip) && !asked.Contains(clip.Name)) clip.Release();
    }

    /// <summary>
    /// The frame's sound: hands what plays now to the mixer (when a device or a recorder listens), mixes the
    /// frame's samples when no device does, then moves the sources on.
    /// </summary>
    internal void EndFrame(float realSeconds)
    {
        var recorder = Recorder;
        if (Output.DeviceClocked || recorder != null)
        {
            Output.Follow(realSeconds);
            if (!Output.DeviceClocked) Output.MixFrame(realSeconds, _scratch, recorder!);
            else if (recorder != null)
            {
                // The device thread hands its samples over through the ring: four seconds outlast any frame.
                Output.Tap ??= new SampleRing(4 * SoundMixer.Rate * SoundMixer.Channels);
                Drain(Output.Tap, recorder);
            }
        }
        Advance(realSeconds);
    }

    private void Drain(SampleRing tap, ISoundRecorder recorder)
    {
        int n;
        while ((n = tap.Read(_scratch)) > 0) recorder.Write(_scratch.AsSpan(0, n));
    }

    /// <summary>Moves every playing source on by real time; sources that reached their end stop.</summary>
    internal void Advance(float realSeconds)
    {
        for (int i = _playing.Count - 1; i >= 0; i--)
        {
            if (!_playing[i].Advance(realSeconds)) _playing.RemoveAt(i);
        }
    }
}
