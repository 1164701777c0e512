namespace Keyhole.Engine;

/// <summary>
/// The sound side: the master volume (process-wide), the sources now playing (the backend mixes them at
/// <see cref="EffectiveVolume"/>), and the makers of clips and mixers.
/// </summary>
public sealed class AudioSystem
{
    private readonly List<SoundSource> _playing = new();
    private float _master = 1f;

    internal AudioSystem(Runtime runtime)
    {
        runtime.Assets.AddMaker(name => SoundMaker.Make(runtime, name));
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

    /// <summary>Moves every playing source on by real time; sources that reached their end stop.</summary>
    internal void Advance(float realSeconds)
    {
        for (int i = _playing.Count - 1; i >= 0; i--)
        {
            if (!_playing[i].Advance(realSeconds)) _playing.RemoveAt(i);
        }
    }
}
