using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>
/// The one sound manager of the run: survives every scene load, owns the settings panel with the sound
/// and music sliders (applied to the mixer unchanged and saved on every move), and switches the music
/// and jingles by cue.
/// </summary>
public sealed class SoundsManager : Behaviour
{
    public const string SoundParameter = "BG_Sound";
    public const string MusicParameter = "Music";

    private static readonly PerRuntime<SoundsManager> Held = new();
    /// <summary>The sound manager of the game at work on this thread (each running game has its own).</summary>
    public static SoundsManager? instance { get => Held.Current; set => Held.Current = value; }
    public SceneObject? Settings;
    public UiSlider? SoundsSlider;
    public UiSlider? MusicSlider;
    public Mixer? Audio_Mixer;
    public SoundSource? MainMenuSounds;
    public SoundSource? MainMenuMusic;
    public SoundSource? GamePlayMusic;
    public SoundSource? LevelSelectionMusic;
    public SoundSource? StoreMusic;
    public SoundSource? ButtonSound;
    public SoundSource? Pause_DS;
    public SoundSource? LevelComplete_DS;
    public SoundSource? LevelFail_DS;
    public SoundSource? PickupSound;

    private bool _listening;

    /// <summary>The live sound manager of this runtime, or null.</summary>
    public static SoundsManager? LiveIn(Runtime runtime) =>
        Held.In(runtime) is { IsLive: true } sounds ? sounds : null;

    protected override void OnCreate()
    {
        Runtime.Scenes.KeepAlive(Object);
        if (LiveIn(Runtime) != null && Held.In(Runtime) != this)
        {
            Object.Destroy();
            return;
        }
        Held.In(Runtime) = this;
    }

    protected override void OnSceneStart()
    {
        if (Held.In(Runtime) != this) return;
        Runtime.Scenes.Loaded += OnSceneLoaded;
        _listening = true;
        SoundsSlider!.Value = Runtime.Store.ReadFloat(PrefsKeys.G_Sound);
        MusicSlider!.Value = Runtime.Store.ReadFloat(PrefsKeys.G_Music);
        Audio_Mixer!.SetParameter(SoundParameter, SoundsSlider.Value);
        Audio_Mixer.SetParameter(MusicParameter, MusicSlider.Value);
    }

    protected override void OnDestroyed()
    {
        if (_listening) Runtime.Scenes.Loaded -= OnSceneLoaded;
        _listening = false;
        ref var held = ref Held.In(Runtime);
        if (held == this) held = null;
    }

    public void OnSceneLoaded(string scene)
    {
        Log("Start Function   " + Runtime.Scenes.ActiveName);
    }

    public void SetSoundsLevel(float SoundsLevel)
    {
        Audio_Mixer!.SetParameter(SoundParameter, SoundsLevel);
        // The mixer gets the argument but the store gets the slider's value, so the two match only
        // while the caller passes the slider's own value.
        Runtime.Store.WriteFloat(PrefsKeys.G_Sound, SoundsSlider!.Value);
    }

    public void SetMusicLevel(float MusicLevel)
    {
        Audio_Mixer!.SetParameter(MusicParameter, MusicLevel);
        Runtime.Store.WriteFloat(PrefsKeys.G_Music, MusicSlider!.Value);
    }

    /// <summary>
    /// The four music cues start their own sources and stop the other music. Sources left
    /// unassigned are skipped, and a number outside the enum, which SoundCue's cast lets through,
    /// matches no case and changes nothing.
    /// </summary>
    public void Play_Sound(SoundsLocation Soundss)
    {
        switch (Soundss)
        {
            case SoundsLocation.MainMenu:
                MainMenuMusic?.Play();
                MainMenuSounds?.Play();
                LevelSelectionMusic?.Stop();
                GamePlayMusic?.Stop();
                StoreMusic?.Stop();
                break;
            case SoundsLocation.GamePlayMusic:
                GamePlayMusic?.Play();
                LevelSelectionMusic?.Stop();
                MainMenuMusic?.Stop();
                MainMenuSounds?.Stop();
                StoreMusic?.Stop();
                break;
            case SoundsLocation.LevelSelection:
                LevelSelectionMusic?.Play();
                MainMenuMusic?.Stop();
                MainMenuSounds?.Stop();
                GamePlayMusic?.Stop();
                StoreMusic?.Stop();
                break;
            case SoundsLocation.Store:
                StoreMusic?.Play();
                LevelSelectionMusic?.Stop();
                MainMenuMusic?.Stop();
                MainMenuSounds?.Stop();
                GamePlayMusic?.Stop();
                break;
            // This cue and the three after it hold the gameplay music with Pause; it stays held
            // until Resume or GamePlayMusic calls Play on it.
            case SoundsLocation.Pause:
                Pause_DS?.Play();
                GamePlayMusic?.Pause();
                break;
            case SoundsLocation.LevelComplete:
                LevelComplete_DS?.Play();
                GamePlayMusic?.Pause();
                break;
            case SoundsLocation.LevelFail:
                LevelFail_DS?.Play();
                GamePlayMusic?.Pause();
                break;
            case SoundsLocation.pickup:
                PickupSound?.Play();
                GamePlayMusic?.Pause();
                break;
            case SoundsLocation.ButtonSound:
                ButtonSound?.Play();
                break;
            // Silences only the pause sound; the level jingles are left to play out.
            case SoundsLocation.Resume:
                Pause_DS?.Stop();
                GamePlayMusic?.Play();
                break;
        }
    }

    /// <summary>
    /// Starts making the front end's music again on worker threads (a mission lets it go): the menu's music and
    /// ambience, the level selection's and the stores'. Asked for as the loading bar to the menu starts, they are
    /// made before the menu loads, so its first frame does not wait for them, and what making them left behind
    /// is collected with the mission.
    /// </summary>
    public void PrepareFrontEndMusic()
    {
        foreach (var source in (ReadOnlySpan<SoundSource?>)[MainMenuMusic, MainMenuSounds, LevelSelectionMusic, StoreMusic])
            if (source?.Clip is { } clip) Runtime.Assets.Prepare<SoundClip>(clip.Name);
    }

    public void SettingsPanel() => Settings!.Show(true);

    public void SettingsPanelOk() => Settings!.Show(false);
}
