using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>
/// The main menu: asks for privacy consent on first use, switches between the menu screen, the privacy
/// panel and the level selection, opens the policy link, starts the adverts and loads the gameplay scene
/// behind the loading screen. The back key is the interface's: it presses the top-most panel's way out (the
/// exit button on the menu itself, so only the menu asks to leave).
/// </summary>
public sealed class MainMenuController : Behaviour
{
    public SceneObject? ExitPanel;
    public SceneObject? PrivacyPanel;
    public SceneObject?[] MainMenu = [];
    public SoundSource? btnSound;
    public SceneLoaderScreen? Loading;
    private static readonly PerRuntime<MainMenuController> Held = new();
    /// <summary>The main menu of the game at work on this thread (each running game has its own).</summary>
    public static MainMenuController? instance { get => Held.Current; set => Held.Current = value; }
    public bool isback;
    public bool Isprivacy;

    /// <summary>The live main menu of this runtime, or null when there is none (its scene was left).</summary>
    public static MainMenuController? LiveIn(Runtime runtime) =>
        Held.In(runtime) is { IsLive: true } menu ? menu : null;

    protected override void OnCreate()
    {
        Clock.Scale = 1f;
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
        ShowMainMenu(true);
        int privacy = Runtime.Store.ReadInt(PrefsKeys.Privacy);
        if (privacy == 0)
        {
            PrivacyPanel!.Show(true);
            ShowMainMenu(false);
        }
        else if (privacy == 1)
        {
            PrivacyPanel!.Show(false);
        }
        // The advert network is told only what the player actually agreed to; accepting later tells it again.
        Runtime.Adverts.Initialise(privacy == 1);
        Runtime.Adverts.HideBanner();
    }

    /// <summary>Keeps <see cref="isback"/> true while the exit dialog is open, however it was opened (its button or the back key).</summary>
    protected override void OnFrame()
    {
        if (Held.In(Runtime) == this && ExitPanel != null) isback = ExitPanel.ShownSelf;
    }

    protected override void OnDestroyed()
    {
        ref var held = ref Held.In(Runtime);
        if (held == this) held = null;
    }

    public void buttonClick() => btnSound?.Play();

    /// <summary>Opens the policy page (http and https only) and counts that as consent.</summary>
    public void OpenUrl(string URL)
    {
        buttonClick();
        // A refused address means the player saw nothing: the panel stays so they can still answer it.
        if (!Runtime.App.OpenAddress(URL)) return;
        GrantConsent();
        PrivacyPanel!.Show(false);
        Isprivacy = false;
        ShowMainMenu(true);
    }

    public void PolicyAccept()
    {
        GrantConsent();
        PrivacyPanel!.Show(false);
        Isprivacy = false;
        ShowMainMenu(true);
    }

    private void GrantConsent()
    {
        bool wasGranted = Runtime.Store.ReadInt(PrefsKeys.Privacy) == 1;
        Runtime.Store.WriteInt(PrefsKeys.Privacy, 1);
        if (!wasGranted) Runtime.Adverts.Initialise(true);
    }

    /// <summary>Nothing is stored: the panel asks again at the next main-menu start.</summary>
    public void PolicyDecline() => PrivacyToMainBack();

    public void PrivacyToMainBack()
    {
        buttonClick();
        ShowMainMenu(true);
        PrivacyPanel!.Show(false);
        Isprivacy = false;
    }

    public void mainToPrivacyNext()
    {
        buttonClick();
        PrivacyPanel!.Show(true);
        Isprivacy = true;
        ShowMainMenu(false);
    }

    /// <summary>Hides the menu screen; the level selection panel itself is shown by the button's own binding.</summary>
    public void mainToLevelSelectionNext()
    {
        buttonClick();
        ShowMainMenu(false);
    }

    public void LevelSelectionToMainBack()
    {
        buttonClick();
        ShowMainMenu(true);
    }

    public void levelsToGamePlay()
    {
        buttonClick();
        Loading!.LoadScene("GamePlay");
        Runtime.Adverts.ShowInterstitial(1);
    }

    /// <summary>Loads another screen of the game by name (the stores, the main menu from the level selection).</summary>
    public void OpenScene(string sceneName)
    {
        buttonClick();
        Runtime.Scenes.Load(sceneName);
    }

    public void ExitYes() => Runtime.App.Quit();

    public void ExitNo()
    {
        ExitPanel!.Show(false);
        isback = false;
    }

    private void ShowMainMenu(bool shown)
    {
        foreach (var o in MainMenu) o?.Show(shown);
    }
}
