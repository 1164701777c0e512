using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>
/// The one coordinator of the gameplay scene: picks the mission from the saved level number, types its
/// objective, starts its content and countdown, and owns the head-up display, pause, music mix, fade and
/// the mission's shared sound sources. The outcome sequences live in the other part of this class.
/// The scene places each mission as a deferred copy under <see cref="LevelParent"/>: only the one picked here
/// is built, while the scene loads; the others stay empty placeholders and their records hold no content.
/// </summary>
public sealed partial class gameManager : Behaviour, IDeferredCopyChooser
{
    public Texture? texture;
    public string link = "";
    public string boolyesno = "";
    [RequiredReference] public UiText gamePlayTime = null!;
    [RequiredReference] public UiToggle GunSTatusToogle = null!;
    [RequiredReference] public UiImage joystick = null!;
    public Sprite? ClimbPng;
    public Sprite? BackStealthPng;
    [RequiredReference] public UiImage StealhOrClimbImg = null!;
    [RequiredReference] public UiImage LC_Img = null!;
    public Sprite? LCpng;
    public Sprite? TCpng;
    public float letterPause = 0.1f;
    public SoundSource sound = null!;
    public string objective_text = "";
    public UiText textComp = null!;
    public string message = "";
    public float gameTime;
    public float miliseconds;
    public float seconds;
    public float minutes;
    public int LevelNumber;
    public int LockToUnlock;
    public bool missionCompleted;
    public bool isGameOver;
    public bool IsTimeStart;
    public bool IsTimeLess;
    public bool IsGameStart;
    public bool isLevelCompButRetry;
    public bool b_ExitDialogEnable;
    public bool IsTimeOver;
    public bool IsMiniGame;
    [RequiredReference] public SceneObject hud = null!;
    [RequiredReference] public SceneObject TimeUi = null!;
    [RequiredReference] public SceneObject Fading = null!;
    [RequiredReference] public SceneObject timeAlarm = null!;
    [RequiredReference] public SceneObject LevelParent = null!;
    [RequiredReference] public SceneObject Objective_Dialouge = null!;
    public SceneObject? MiniGame;
    [RequiredReference] public SceneObject Tutorial = null!;
    public SceneObject?[] Dialogs = [];
    public SceneObject?[] Huds = [];
    /// <summary>The players' weapon holders; those of missions not built this time are null.</summary>
    public SceneObject?[] Gun = [];
    [RequiredReference] public SoundSource Death = null!;
    [RequiredReference] public SoundSource Action = null!;
    [RequiredReference] public SoundSource Lose = null!;
    [RequiredReference] public SoundSource Victory = null!;
    [RequiredReference] public SoundSource BGM = null!;
    [RequiredReference] public SoundSource Button = null!;
    [RequiredReference] public SoundSource DoorOpen = null!;
    [RequiredReference] public SoundSource DoorClose = null!;
    [RequiredReference] public SoundSource LockTick = null!;
    [RequiredReference] public SoundSource GearRadial = null!;
    public SoundSource? DoneYourJob;
    [RequiredReference] public SceneLoaderScreen Loading = null!;
    /// <summary>The failure dialog's line that says what ended the mission; the scene's text stays when none is given.</summary>
    public UiText? FailReasonText;
    private static readonly PerRuntime<gameManager> Held = new();
    /// <summary>The mission controller of the game at work on this thread (each running game has its own).</summary>
    public static gameManager? instance { get => Held.Current; set => Held.Current = value; }
    public LevelsData[] AllLevelsData = [];
    private bool IsCheckorComplete;
    private static readonly PerRuntime<int> Completions = new();
    /// <summary>Missions completed in this run of the game (each running game counts its own); the third brings the rating prompt.</summary>
    public static int RateCounter { get => Completions.Current; set => Completions.Current = value; }
    private int NumOfKill;
    private bool _missionChosen;

    /// <summary>One mission's record: its objective, whether it runs against the clock, and its content object (null unless it is built).</summary>
    public sealed class LevelsData
    {
        public string LevelHint = "";
        public bool IfLevelConsistTime;
        public float LevelsTime;
        public SceneObject? Levels;
    }

    /// <summary>What ended a mission in failure, as the failure dialog tells the player.</summary>
    public enum MissionFailure
    {
        SeenByCamera,
        SeenByGuard,
        FailureZone,
        OutOfTime,
    }

    /// <summary>The controller of this runtime's gameplay scene, or null when none is loaded.</summary>
    public static gameManager? Live(Runtime runtime) =>
        Held.In(runtime) is { } g && g.IsLive ? g : null;

    private SaveStore Store => Runtime.Store;

    protected override void OnCreate()
    {
        Runtime.Audio.MasterVolume = 1f;
        if (Live(Runtime) == null) Held.In(Runtime) = this;
        else Object.Destroy();
        if (!_missionChosen) ChooseMission();
    }

    /// <summary>The mission to play is built with the scene; the other missions' copies are left unbuilt.</summary>
    IEnumerable<SceneObject> IDeferredCopyChooser.ChooseDeferredCopies()
    {
        ChooseMission();
        if (LevelParent == null || LevelNumber < 0 || LevelNumber >= LevelParent.ChildCount) return [];
        return [LevelParent.Child(LevelNumber)];
    }

    /// <summary>Sets <see cref="LevelNumber"/> from --level or the save, once, and keeps the save in step with it.</summary>
    private void ChooseMission()
    {
        _missionChosen = true;
        int saved = Store.ReadInt(PrefsKeys.LevelNumber);
        if (saved >= 11)
        {
            saved = 10;
            Store.WriteInt(PrefsKeys.LevelNumber, 10);
        }
        // The desktop build is the player's build; development runs keep the scene's own mission.
        // --level N picks the first mission of a run only, so Next and Retry then go on as usual.
        if (Runtime.App.TakeLaunchLevel() is int chosen)
        {
            LevelNumber = MissionIndexFor(chosen);
            // Completion and Retry step the saved number, so it must be the mission that runs.
            Store.WriteInt(PrefsKeys.LevelNumber, LevelNumber + 1);
        }
        else if (Runtime.App.IsPlayerBuild)
        {
            LevelNumber = MissionIndexFor(saved);
            // Nothing saved (or a number below 1) runs mission 1, and the save says so, or Next would
            // count up from the raw number and replay mission 1 again.
            if (saved < 1) Store.WriteInt(PrefsKeys.LevelNumber, 1);
        }
    }

    /// <summary>The saved one-based number as a mission index; numbers outside the scene's missions run the nearest one.</summary>
    private int MissionIndexFor(int savedNumber)
    {
        if (AllLevelsData.Length == 0) return savedNumber - 1;
        return Math.Clamp(savedNumber - 1, 0, AllLevelsData.Length - 1);
    }

    protected override void OnSceneStart()
    {
        foreach (var dialog in Dialogs)
            if (dialog != null) dialog.Show(false);
        Store.WriteInt(PrefsKeys.LevelFor1stTime, 1);
        Objective_Dialouge.Show(true);
        Clock.Scale = 1f;
        for (int i = 0; i < AllLevelsData.Length; i++)
        {
            var level = LevelParent.Child(i);
            AllLevelsData[i].Levels = level.IsPlaceholder ? null : level;
        }
        // The mission's rooms show when the objective is confirmed; the window prepares their drawing meanwhile.
        if (LevelNumber >= 0 && LevelNumber < AllLevelsData.Length && AllLevelsData[LevelNumber].Levels is { } rooms) rooms.ShowsSoon = true;
        // More time, when the player asked for it: only the countdown's length changes.
        gameTime = Runtime.Settings.Accessibility.CountdownFor(gameTime);
        StartObjective();
        Runtime.Adverts.HideBanner();
    }

    protected override void OnFrame()
    {
        // Completing the scene's last mission steps LevelNumber past the records: nothing is left to time.
        if (LevelNumber >= AllLevelsData.Length) return;
        if (AllLevelsData[LevelNumber].IfLevelConsistTime && IsGameStart) GameTimer();
    }

    protected override void OnDestroyed()
    {
        ref var held = ref Held.In(Runtime);
        if (held != this) return;
        held = null;
        // However the scene is left (a scene load from anywhere, the loading screen, a quit), it leaves
        // neither a frozen clock nor a silenced game behind.
        RestoreTimeAndSound();
    }
}
