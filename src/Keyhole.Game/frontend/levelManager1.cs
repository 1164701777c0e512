using System.Globalization;
using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>
/// The level selection: offers the furthest unlocked level of each run of unlocked levels, shows the
/// continue control once a mission has been played, and starts a chosen level or a new game. The furthest
/// mission offered has the keyboard focus when the selection opens.
/// </summary>
public sealed class levelManager1 : Behaviour
{
    /// <summary>Button i stands for the level with zero-based index i (level number i + 1).</summary>
    public UiButton?[] levelButton = [];
    public SceneObject? Continue;

    protected override void OnSceneStart()
    {
        LevelsUnlocking();
        Continue!.Show(Runtime.Store.ReadInt(PrefsKeys.LevelFor1stTime) != 0);
        Runtime.Adverts.ShowBanner(0);
    }

    public void LevelsUnlocking()
    {
        var store = Runtime.Store;
        store.WriteInt(PrefsKeys.Unlock(store.ReadInt(PrefsKeys.SceneNumber), 0), 1);
        for (int i = 0; i < levelButton.Length; i++)
        {
            int scene = store.ReadInt(PrefsKeys.SceneNumber);
            if (store.ReadInt(PrefsKeys.Unlock(scene, i)) == 1)
            {
                Log("levels_____levels_" + scene.ToString(CultureInfo.InvariantCulture) + "_" + i.ToString(CultureInfo.InvariantCulture));
                levelButton[i]!.Object.Show(true);
                if (i >= 1) levelButton[i - 1]!.Object.Show(false);
            }
            else
            {
                levelButton[i]!.Object.Show(false);
            }
        }
        // The keyboard starts on the furthest mission offered.
        for (int i = levelButton.Length - 1; i >= 0; i--)
        {
            if (levelButton[i] is not { } offered || !offered.Object.ShownSelf) continue;
            Runtime.Ui.Focus(offered.Object);
            break;
        }
    }

    public void levelSetting(int levelNum)
    {
        Runtime.Store.WriteInt(PrefsKeys.LevelNumber, levelNum);
        Menu().levelsToGamePlay();
    }

    /// <summary>Erases every saved entry except the consent answer, as the player gave it, and starts the given level.</summary>
    public void NewGame(int levelNum)
    {
        var store = Runtime.Store;
        // A player who declined (nothing stored) or never answered is asked again; only a given answer stays.
        int? privacy = store.Has(PrefsKeys.Privacy) ? store.ReadInt(PrefsKeys.Privacy) : null;
        store.EraseAll();
        if (privacy is int answer) store.WriteInt(PrefsKeys.Privacy, answer);
        store.WriteInt(PrefsKeys.LevelNumber, levelNum);
        Runtime.Adverts.ShowInterstitial(1);
        Menu().levelsToGamePlay();
    }

    /// <summary>The continue control: plays the saved level again (level 1 when nothing sensible is saved).</summary>
    public void ContinueGame()
    {
        int saved = Runtime.Store.ReadInt(PrefsKeys.LevelNumber);
        if (saved < 1) Runtime.Store.WriteInt(PrefsKeys.LevelNumber, 1);
        Menu().levelsToGamePlay();
    }

    private MainMenuController Menu() =>
        MainMenuController.LiveIn(Runtime)
        ?? throw new InvalidOperationException("the level selection needs a main menu (MainMenuController) in its scene to start a level");
}
