using Keyhole.Engine;

namespace Keyhole.Game;

public sealed partial class gameManager
{
    private const string GamePlayScene = "GamePlay";

    // A mission has one outcome: the first completion or failure sequence decides it, so progress is never
    // saved twice and no failure dialog follows a saved completion.
    private bool IsOutcomeDecided;

    /// <summary>True once a completion or failure sequence has started in this scene.</summary>
    public bool OutcomeDecided => IsOutcomeDecided;

    /// <summary>True once the failure sequence has started: the mission is lost.</summary>
    public bool Failed { get; private set; }

    public void LevelComplete()
    {
        if (IsTimeOver || IsOutcomeDecided) return;
        timeAlarm.Show(false);
        IsCheckorComplete = true;
        RateCounter++;
        StartRoutine(MissionCompleted());
    }

    public void LevelFail()
    {
        if (!IsCheckorComplete) StartFailure();
    }

    /// <summary>A failure request that says why: the failure dialog names the reason (the first one, if several come).</summary>
    public void LevelFail(MissionFailure reason)
    {
        if (IsCheckorComplete) return;
        ShowFailReason(reason);
        StartFailure();
    }

    private void ShowFailReason(MissionFailure reason)
    {
        if (IsOutcomeDecided || FailReasonText == null) return;
        FailReasonText.Text = FailureMessage(reason);
    }

    /// <summary>What the failure dialog says ended the mission.</summary>
    public static string FailureMessage(MissionFailure reason) => reason switch
    {
        MissionFailure.SeenByCamera => "A security camera caught you in its red light.",
        MissionFailure.SeenByGuard => "A guard saw you.",
        MissionFailure.FailureZone => "You tripped a laser or fell where there is no way back.",
        _ => "Time ran out.",
    };

    public void OnKill()
    {
        NumOfKill++;
        if (NumOfKill == 2) StartRoutine(MissionCompleted());
    }

    private void StartFailure() => StartRoutine(MissionFailed());

    /// <summary>The completion sequence: progress saved at once, dialogs at 8 s, the game frozen at 16 s.</summary>
    public IEnumerator<Wait> MissionCompleted()
    {
        if (IsOutcomeDecided) yield break;
        IsOutcomeDecided = true;

        int completed = LevelNumber;
        // Progress first, so a fault further down never loses it.
        if (LevelNumber < AllLevelsData.Length)
        {
            LevelNumber++;
            int sceneNumber = Store.ReadInt(PrefsKeys.SceneNumber);
            Store.WriteInt(PrefsKeys.Unlock(sceneNumber, LevelNumber), 1);
            Store.WriteInt(PrefsKeys.LevelNumber, Store.ReadInt(PrefsKeys.LevelNumber) + 1);
        }
        FadingImg();
        LC_Img.Sprite = completed is 0 or 1 ? TCpng : LCpng;
        LC_Img.SizeToSprite();
        hud.Show(false);
        BGM.Stop();
        Action.Stop();
        Victory.Play();
        HudStatus(false);
        Huds[0]!.Get<UiCanvas>().Enabled = true;
        isLevelCompButRetry = true;
        yield return Wait.Seconds(2f);

        FadingImg();
        yield return Wait.Seconds(6f);

        if (Store.ReadInt(PrefsKeys.RateUs) == 0 && RateCounter == 3) Dialogs[4]!.Show(true);
        if (LevelNumber < 8) Dialogs[1]!.Show(true);
        else
        {
            // The late missions' card: only after the tower does Next play the same job again.
            if (Dialogs[2]!.FindPath("Card/Face/Note")?.Find<UiText>() is { } note)
                note.Text = completed >= AllLevelsData.Length - 1
                    ? "Progress saved. The tower was the last job: Next plays it again."
                    : "Progress saved. The next mission is unlocked.";
            Dialogs[2]!.Show(true);
        }
        Runtime.Adverts.ShowBanner(0);
        Runtime.Adverts.ShowInterstitial(2);
        yield return Wait.Seconds(8f);

        Clock.Scale = 0f;
    }

    /// <summary>The failure sequence: jingle and fade at once, the failure dialog and a frozen game after 2 s. Nothing is saved.</summary>
    public IEnumerator<Wait> MissionFailed()
    {
        if (IsOutcomeDecided) yield break;
        IsOutcomeDecided = true;
        Failed = true;

        BGM.Stop();
        Lose.Play();
        hud.Show(false);
        FadingImg();
        yield return Wait.Seconds(2f);

        Dialogs[3]!.Show(true);
        Clock.Scale = 0f;
        Runtime.Adverts.ShowBanner(0);
        Runtime.Adverts.ShowInterstitial(3);
    }

    public IEnumerator<Wait> GameCompleted()
    {
        yield return Wait.Seconds(3f);
        Clock.Scale = 0f;
    }

    /// <summary>A scene is being loaded behind the loading screen: the outcome buttons have done their work.</summary>
    private bool Leaving => Loading.Loading != null;

    public void Retry()
    {
        if (Leaving) return;
        // The completed mission is played again: the save steps back to it once, however often RETRY is pressed.
        if (isLevelCompButRetry && LevelNumber < AllLevelsData.Length)
        {
            isLevelCompButRetry = false;
            LevelNumber--;
            int sceneNumber = Store.ReadInt(PrefsKeys.SceneNumber);
            Store.WriteInt(PrefsKeys.Unlock(sceneNumber, LevelNumber), 1);
            Store.WriteInt(PrefsKeys.LevelNumber, Store.ReadInt(PrefsKeys.LevelNumber) - 1);
        }
        buttonClick();
        Clock.Scale = 1f;
        Loading.LoadScene(GamePlayScene);
        Clock.Scale = 1f;
    }

    public void Next()
    {
        if (Leaving) return;
        buttonClick();
        Loading.LoadScene(Runtime.Scenes.ActiveName);
        Clock.Scale = 1f;
    }

    public void OpenUrl(string UrlToBeLoaded)
    {
        Store.WriteInt(PrefsKeys.RateUs, 1);
        // Once the address is handed over the prompt has done its work and goes, leaving the completion card.
        if (Runtime.App.OpenAddress(UrlToBeLoaded))
        {
            Dialogs[4]!.Show(false);
            return;
        }
        // No browser took it: the card stays and says so (NOT NOW still closes it).
        var note = Dialogs[4]!.ChildNamed("Card")?.ChildNamed("Face")?.ChildNamed("Note")?.Find<UiText>();
        if (note != null) note.Text = "No web browser could be opened on this computer.";
    }

    public void NotNow() => Dialogs[4]!.Show(false);
}
