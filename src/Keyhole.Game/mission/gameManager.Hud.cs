using Keyhole.Engine;

namespace Keyhole.Game;

public sealed partial class gameManager
{
    /// <summary>Switches the drawing of every head-up display panel; the panels' objects stay active.</summary>
    public void HudStatus(bool ActiveOrNot)
    {
        foreach (var panel in Huds)
            if (panel != null) panel.Get<UiCanvas>().Enabled = ActiveOrNot;
    }

    /// <summary>Plays the full-screen fade once more (its animation clears the flag when the fade ends).</summary>
    public void FadingImg()
    {
        // Reduced motion: the picture cuts rather than fading through black.
        if (Runtime.Settings.Accessibility.ReduceMotion) return;
        Fading.Get<Animated>().SetFlag("IsFade", true);
    }

    public void Pause()
    {
        buttonClick();
        Clock.Scale = 0f;
        Runtime.Audio.MasterVolume = 0f;
        Dialogs[0]!.Show(true);
        HudStatus(false);
        Runtime.Adverts.ShowBanner(0);
        Runtime.Adverts.ShowInterstitial(4);
        Huds[0]!.Get<UiCanvas>().Enabled = true;
    }

    public void Resume()
    {
        buttonClick();
        Clock.Scale = 1f;
        Dialogs[0]!.Show(false);
        hud.Show(true);
        Runtime.Adverts.HideBanner();
        HudStatus(true);
        Runtime.Audio.MasterVolume = 1f;
    }

    public void Menu()
    {
        if (Leaving) return;
        buttonClick();
        RestoreTimeAndSound();
        SoundsManager.LiveIn(Runtime)?.PrepareFrontEndMusic();
        Loading.LoadScene("MainMenu");
    }

    /// <summary>
    /// Pause silences the whole game and the outcomes freeze it; whatever screen comes after the mission
    /// (the menu, the stores, the next mission) must run at full time and sound again.
    /// </summary>
    private void RestoreTimeAndSound()
    {
        Clock.Scale = 1f;
        Runtime.Audio.MasterVolume = 1f;
    }

    public void TutorialFn(bool Active) => Tutorial.Show(Active);

    /// <summary>Shows or hides the player's weapons as the weapon toggle says.</summary>
    public void GunStatus()
    {
        bool on = GunSTatusToogle.IsOn;
        foreach (var weapon in Gun) weapon?.Show(on);
    }

    public void BGM_Play()
    {
        BGM.Volume = 1f;
        Action.Volume = 0.15f;
    }

    public void Action_Play()
    {
        BGM.Volume = 0.25f;
        Action.Volume = 0.5f;
    }

    public void ClimbToStealth(bool IsClimb) => StealhOrClimbImg.Sprite = IsClimb ? ClimbPng : BackStealthPng;

    public void JoyStickAlpha(bool IsVisible)
    {
        if (IsVisible)
        {
            joystick.Object.Get<UiGroup>().Alpha = 1f;
            joystick.Object.Show(true);
        }
        else
        {
            joystick.Object.Get<UiGroup>().Alpha = 0f;
            StartRoutine(waitforjoystick());
        }
    }

    /// <summary>Hides the joystick's object 2 s after it was faded out (a later show does not cancel it).</summary>
    public IEnumerator<Wait> waitforjoystick()
    {
        yield return Wait.Seconds(2f);
        joystick.Object.Show(false);
    }

    public void buttonClick() => Button.Play();
}
