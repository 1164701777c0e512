using System.Numerics;
using Keyhole.Content;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

/// <summary>What the game sounds like, judged on headless recordings of the real content.</summary>
public sealed class ListeningTests
{
    /// <summary>
    /// The tolerance for most times here, since things happen on frames: one sixtieth of a second.
    /// </summary>
    private const double Frame = ListeningRun.FrameSeconds;
    private const string Answered = "\"Privacy\": 1";
    private const string OnMissionOne = "\"Privacy\": 1, \"Level_Number\": 1";

    /// <summary>Separate sounds (a gap of at least <paramref name="quietSeconds"/> between them) from one time to another.</summary>
    private static List<double> Onsets(SoundTape tape, double from, double to, double quietSeconds = 0.03)
    {
        // Takes a sound's start, then jumps to the end of the first long enough silence after it
        // and looks again. A sound from 0.20 to 0.25 and one from 0.30 give 0.20 and 0.30, as the
        // gap of 0.05 is over 0.03; a shorter gap would leave them as one. With no such gap left,
        // the last sound runs on to the end and the search stops.
        var onsets = new List<double>();
        double at = from;
        while (tape.FirstSoundAfter(at) is double start && start < to)
        {
            onsets.Add(start);
            var gaps = tape.SilentGaps(start, to, quietSeconds);
            if (gaps.Count == 0) break;
            at = gaps[0].Start + gaps[0].Length;
        }
        return onsets;
    }

    [Fact]
    public void TheSplashIsSilentUntilItsFirstLetterThenClicksOncePerLetterAndTheMenuMusicStartsWithTheMenu()
    {
        using var run = new ListeningRun();
        run.Load("Splash");
        double menu = run.RunUntilScene("MainMenu");
        // Fills the two seconds after the menu's start that are measured below.
        run.Run(2);

        var clicks = Onsets(run.Tape, 0, menu);
        Assert.Equal(Splash.LoadingMessage.Length, clicks.Count);
        Assert.InRange(clicks[0], 0.2 - Frame, 0.2 + Frame); // the first letter comes after 0.2 s of silence
        Assert.Equal(0, run.Tape.Peak(0, 0.2 - Frame));
        // Each step is checked by itself, so one late letter cannot be made up for by the next.
        for (int i = 1; i < clicks.Count; i++) Assert.InRange(clicks[i] - clicks[i - 1], 0.1 - Frame, 0.1 + Frame);

        // The music begins with the menu's first frame.
        var first = run.Tape.FirstSoundAfter(clicks[^1] + 0.05);
        Assert.NotNull(first);
        Assert.InRange(first!.Value, menu - Frame, menu + Frame);
        Assert.True(run.Tape.RmsDecibels(menu, menu + 2) > -40, $"the menu is at {run.Tape.RmsDecibels(menu, menu + 2):0.0} dBFS");
        // In stereo: its voices sit apart, so the two sides differ.
        double left = run.Tape.ChannelRmsDecibels(0, menu, menu + 2), right = run.Tape.ChannelRmsDecibels(1, menu, menu + 2);
        // Two channels can be equally loud and still differ, so they are compared sample by
        // sample. A tenth of the last 88200 must lie more than 300 apart; the loudness of each
        // side only goes into the message.
        int apart = 0;
        for (int f = run.Tape.Frames - 88200; f < run.Tape.Frames; f++) if (Math.Abs(run.Tape.Left(f) - run.Tape.Right(f)) > 300) apart++;
        Assert.True(apart > 8820, $"the menu music is nearly mono: sides apart in {apart} of 88200 samples ({left:0.0} / {right:0.0} dBFS)");
    }

    [Fact]
    public void AMissionLetsGoOfTheMenusMusicWithoutABreakAndTheWayBackPlaysItAndItsClicksAgain()
    {
        using var run = new ListeningRun(Answered);
        run.Load("MainMenu");
        run.Run(0.5);
        var sounds = run.Sounds;
        var menuSide = new[] { sounds.MainMenuMusic!, sounds.MainMenuSounds!, sounds.LevelSelectionMusic!, sounds.StoreMusic! }.Select(s => s.Clip!).ToArray();
        var menuMusic = sounds.MainMenuMusic!.Clip!.Pcm;
        run.Play("click Canvas/MenuButtons/Play\nwait 1");
        double picked = run.Now;
        run.Play("click Canvas/LevelSelection/Slots/Slot1/Level1");
        run.RunUntilScene("GamePlay");
        run.Run(2);

        // In the mission the front end's music is let go of; the mission's own, made while the picker showed, is kept.
        Assert.All(menuSide, clip => Assert.True(clip.Released, clip.Name));
        var mission = run.Host.World.FindFirst<gameManager>()!;
        var missionSide = new[] { sounds.GamePlayMusic!.Clip!, mission.BGM.Clip!, mission.Action.Clip! };
        Assert.All(missionSide, clip => Assert.False(clip.Released, clip.Name));
        // Music all along: the level selection's into the load (its source kept what it played), the mission's from its first frame.
        Assert.True(sounds.GamePlayMusic.IsPlaying);
        var breaks = run.Tape.SilentGaps(picked, run.Now, 0.01);
        Assert.True(breaks.Count == 0, $"the music broke off for {breaks.FirstOrDefault().Length * 1000:0} ms at {breaks.FirstOrDefault().Start:0.00} s");

        run.Play("click \"text:OK, LET'S GO\"\nwait 1\nkey esc\nwait 0.5\nclick \"text:MAIN MENU\"");
        double menu = run.RunUntilScene("MainMenu");
        run.Run(1);
        // The menu's music is made again as it was and heard again; the mission's is let go of in turn.
        Assert.True(sounds.MainMenuMusic.IsPlaying && sounds.MainMenuSounds!.IsPlaying);
        Assert.Equal(menuMusic, sounds.MainMenuMusic.Clip.Pcm);
        Assert.True(run.Tape.RmsDecibels(menu + 0.2, run.Now) > -40, $"the menu is at {run.Tape.RmsDecibels(menu + 0.2, run.Now):0.0} dBFS");
        Assert.All(missionSide, clip => Assert.True(clip.Released, clip.Name));
        // And its buttons click.
        sounds.MainMenuMusic.Stop();
        sounds.MainMenuSounds.Stop();
        run.Run(0.2);
        double pressed = run.Now;
        run.Play("click Canvas/MenuButtons/Settings\nwait 0.2");
        Assert.True(run.Tape.Peak(pressed, pressed + 0.1) > 0.1, $"the click peaks at {run.Tape.Peak(pressed, pressed + 0.1):0.000}");
    }

    [Fact]
    public void AButtonPressClicksWithinOneFrame()
    {
        using var run = new ListeningRun(Answered);
        run.Load("MainMenu");
        run.Run(0.5);
        // Quiet the menu's music and ambience, so only the click can be heard.
        run.Sounds.MainMenuMusic!.Stop();
        run.Sounds.MainMenuSounds!.Stop();
        // Leaves time for the stopped sounds to end, so that the 0.1 s before the press can be
        // required to be fully silent.
        run.Run(0.2);
        double pressed = run.Now;
        // The wait keeps recording after the click, which the peak over the next 0.1 s needs.
        run.Play("click Canvas/MenuButtons/Settings\nwait 0.2");
        Assert.True(run.Sounds.Settings!.Shown, "the sound settings opened");
        Assert.Equal(0, run.Tape.Peak(pressed - 0.1, pressed));
        var click = run.Tape.FirstSoundAfter(pressed);
        Assert.NotNull(click);
        Assert.InRange(click!.Value - pressed, 0, 2 * Frame); // the frame of the release, and the next at worst
        Assert.True(run.Tape.Peak(pressed, pressed + 0.1) > 0.1, $"the click peaks at {run.Tape.Peak(pressed, pressed + 0.1):0.000}");
    }

    [Fact]
    public void TheMusicSliderScalesTheMusicInDecibelsAndSilencesItAtTheBottom()
    {
        using var run = new ListeningRun(Answered);
        run.Load("MainMenu");
        run.Run(0.2);
        run.Sounds.SoundsSlider!.Value = -80; // the menu's ambience out of the way
        // The measured stretches are one loop long, so each holds the same notes wherever in the
        // loop it begins; only the volume can make them differ.
        double loop = run.Sounds.MainMenuMusic!.Clip!.Duration;

        // Whole loops of the same music compare like for like; the first frame after a move glides.
        double full = run.Now + Frame;
        // Two frames more than the loop, because the measured stretch starts one frame late.
        run.Run(loop + 2 * Frame);
        run.Sounds.MusicSlider!.Value = -20;
        double tenth = run.Now + Frame;
        run.Run(loop + 2 * Frame);
        run.Sounds.MusicSlider.Value = -80;
        double silent = run.Now + Frame;
        run.Run(1);

        double atFull = run.Tape.RmsDecibels(full, full + loop), atTenth = run.Tape.RmsDecibels(tenth, tenth + loop);
        Assert.True(atFull > -30, $"the music at 0 dB is at {atFull:0.0} dBFS");
        // The slider counts in decibels, so -20 leaves a tenth of the amplitude and must show as
        // 20 dB less, give or take one.
        Assert.InRange(atTenth - atFull, -21, -19);
        // The bottom of the slider has to be true silence: 80 dB down would still leave a
        // ten-thousandth of the amplitude.
        Assert.Equal(0, run.Tape.Peak(silent, silent + 1));
    }

    [Fact]
    public void PauseSilencesEverythingResumeBringsItBackAndTheMenuAfterAPauseIsHeard()
    {
        using var run = new ListeningRun(OnMissionOne);
        run.Load("GamePlay");
        run.Run(2);
        Assert.True(run.Tape.RmsDecibels(1, 2) > -40, $"the mission plays at {run.Tape.RmsDecibels(1, 2):0.0} dBFS");

        var mission = gameManager.instance!;
        mission.Pause();
        // Measured from one frame on, which leaves the frame of the change itself out.
        double paused = run.Now + Frame;
        run.Run(1);
        Assert.Equal(0, run.Tape.Peak(paused, paused + 1));

        mission.Resume();
        double resumed = run.Now + Frame;
        run.Run(1);
        Assert.True(run.Tape.RmsDecibels(resumed, resumed + 1) > -40, $"after Resume: {run.Tape.RmsDecibels(resumed, resumed + 1):0.0} dBFS");

        // This time there is no Resume: the menu is opened straight from the pause, so the silence
        // of the pause must not carry over into it.
        mission.Pause();
        run.Run(0.5);
        run.Play("click Canvas/Dialogs/Pause/Card/Face/Menu");
        double menu = run.RunUntilScene("MainMenu");
        run.Run(2);
        Assert.True(run.Tape.RmsDecibels(menu + 0.5, menu + 2) > -40, $"the menu after a pause is at {run.Tape.RmsDecibels(menu + 0.5, menu + 2):0.0} dBFS");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheCompletionAndFailureJinglesPlay(bool complete)
    {
        using var run = new ListeningRun(OnMissionOne);
        run.Load("GamePlay");
        run.Run(0.5);
        // The jingles are sounds, not music: with the music down and the objective's typing muted only they are left.
        run.Sounds.MusicSlider!.Value = -80;
        var mission = gameManager.instance!;
        mission.sound.Volume = 0;
        run.Run(1);
        // The last half of the second just run; it has to be silent, or the first sound after the
        // start might not be the jingle.
        double before = run.Now - 0.5;
        var jingle = complete ? mission.Victory : mission.Lose;
        if (complete) mission.LevelComplete();
        else mission.LevelFail();
        double start = run.Now;
        double length = jingle.Clip!.Duration;
        // Runs 1.5 s past the clip's end, so the last check sees about 1.4 s of silence and would
        // catch a jingle that repeats.
        run.Run(length + 1.5);

        Assert.Equal(0, run.Tape.Peak(before, start));
        var heard = run.Tape.FirstSoundAfter(start);
        Assert.NotNull(heard);
        Assert.InRange(heard!.Value - start, 0, Frame);
        // Only the first 80 per cent counts, so the clip's very end has no part in the average.
        double during = run.Tape.RmsDecibels(start, start + length * 0.8);
        Assert.True(during > -30, $"the jingle plays at {during:0.0} dBFS");
        Assert.Equal(0, run.Tape.Peak(start + length + 0.1, run.Now));
    }
}

/// <summary>--record-audio on the program: what a scripted run sounds like, the same every time.</summary>
public sealed class RecordAudioTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("keyhole-record-").FullName;

    public void Dispose()
    {
        try { Directory.Delete(_folder, recursive: true); } catch (IOException) { }
    }

    private static string FirstRunScript
    {
        get
        {
            var repository = new DirectoryInfo(AppContext.BaseDirectory);
            while (!File.Exists(Path.Combine(repository.FullName, "Keyhole.slnx"))) repository = repository.Parent!;
            return Path.Combine(repository.FullName, "scripts", "first-run.script");
        }
    }

    /// <summary>
    /// A fixed 0.02 s a frame makes the recording independent of the machine's speed. Each call
    /// names its own data folder, as a save left by one run would change how the next one starts.
    /// </summary>
    private ProgramRun.Outcome FirstRun(string wav, string data) =>
        ProgramRun.Run(new[] { "--headless", "--script", FirstRunScript, "--data-dir", Path.Combine(_folder, data), "--fixed-dt", "0.02", "--record-audio", wav },
            TimeSpan.FromSeconds(90), withoutDisplay: true);

    [Fact]
    public void AHeadlessFirstRunRecordsASilentSplashStartALoudMenuAndTheSameSamplesEveryTime()
    {
        string first = Path.Combine(_folder, "first.wav"), second = Path.Combine(_folder, "second.wav");
        var run = FirstRun(first, "a");
        Assert.True(run.ExitCode == 0, run.Errors);
        Assert.True(FirstRun(second, "b").ExitCode == 0);

        var tape = SoundTape.Read(first);
        Assert.True(tape.Seconds > 5, $"{tape.Seconds:0.00} s recorded");
        // The letter is due at 0.2 s, and one frame of 0.02 s is allowed before it.
        Assert.Equal(0, tape.Peak(0, 0.18)); // before the splash's first letter
        Assert.True(tape.Peak(0.2, 0.3) > 0.05, "the first letter clicks");
        // The splash hands over at 3 s; the script then opens the level selection and starts a mission 1.6 s later.
        double menu = tape.RmsDecibels(3.05, 4.5);
        Assert.True(menu > -40, $"the menu is at {menu:0.0} dBFS");
        // The files are compared byte for byte, so any difference in timing or mixing between the
        // two runs fails.
        Assert.Equal(File.ReadAllBytes(first), File.ReadAllBytes(second));
    }

    [Theory]
    [InlineData("a file where a folder should be")]
    [InlineData("a full disk")]
    public void ARecordingThatCannotBeWrittenIsSaidInOneLineAndTheGameStillRuns(string problem)
    {
        string path;
        if (problem == "a full disk")
        {
            // Every write to this device fails as on a full disk.
            path = Path.Combine(_folder, "sound.wav");
            // The link gives the device a path that ends in sound.wav, the name looked for in the
            // error text below. It can be opened but not written, while the other case already
            // fails on opening. The device is a Linux one.
            File.CreateSymbolicLink(path, "/dev/full");
        }
        else
        {
            var blocked = Path.Combine(_folder, "not-a-folder");
            // An ordinary file stands where the path needs a folder, so nothing can be created
            // below it.
            File.WriteAllText(blocked, problem);
            path = Path.Combine(blocked, "sound.wav");
        }
        var run = FirstRun(path, "c");
        Assert.True(run.ExitCode == 0, run.Errors);
        var lines = run.Errors.Split('\n').Where(l => l.Contains("sound.wav", StringComparison.Ordinal)).ToList();
        // Exactly one line may name the file, so a message repeated with each failed write would
        // fail here.
        Assert.Single(lines);
        Assert.Contains("cannot record the sound", lines[0], StringComparison.Ordinal);
    }
}

/// <summary>The mission's one door sound is heard from the door that moved.</summary>
public sealed class PlacedSoundTests
{
    [Theory]
    [InlineData(-6f, true)]
    [InlineData(6f, false)]
    public void ADoorIsHeardOnItsSideOfTheCamera(float x, bool left)
    {
        using var f = MissionFixture.Start(content: _ =>
        [
            new Obj("Door")
            {
                Position = new Vector3(x, 0, 2),
                Components =
                {
                    new Comp<DoorAI> { [nameof(DoorAI.DoorOpenAngleInside)] = new Vector3(0, -95, 0), [nameof(DoorAI.DoorCloseAngle)] = Vector3.Zero },
                },
                Children = { new Obj("Frame") { Children = { new Obj("mH_SingleDoor") } } },
            },
            new Obj("Eye") { Components = { new Comp<CameraView> { [nameof(CameraView.IsMain)] = true } } },
        ]);
        f.Confirm();
        var tape = new SoundTape();
        f.Runtime.Audio.Recorder = tape;
        f.Find("Levels/Level1/Door").Get<DoorAI>().OpenDoor();
        f.Host.RunSeconds(0.5f);
        double l = tape.ChannelRmsDecibels(0, 0, 0.5), r = tape.ChannelRmsDecibels(1, 0, 0.5);
        Assert.True(l > -60 && r > -60, $"the door is heard: {l:0.0} / {r:0.0} dBFS");
        Assert.True(left ? l > r + 6 : r > l + 6, $"left {l:0.0} dBFS, right {r:0.0} dBFS");
    }
}
