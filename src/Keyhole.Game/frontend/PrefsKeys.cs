using System.Globalization;

namespace Keyhole.Game;

/// <summary>
/// Every key the game keeps in the save store, in one place. Ints unless marked float; an absent key reads 0.
/// </summary>
public static class PrefsKeys
{
    /// <summary>One-based number of the level the gameplay scene runs next.</summary>
    public const string LevelNumber = "Level_Number";

    /// <summary>The set of levels the unlock keys belong to; never written, so it reads 0.</summary>
    public const string SceneNumber = "SceneNumber";

    /// <summary>Nonzero once the gameplay scene has started since the last reset.</summary>
    public const string LevelFor1stTime = "LevelFor1stTime";

    /// <summary>1 once the player accepted the privacy policy.</summary>
    public const string Privacy = "Privacy";

    /// <summary>1 once the player followed the rating link.</summary>
    public const string RateUs = "RateUs";

    /// <summary>The player's cash.</summary>
    public const string Cash = "Cash";

    /// <summary>Index of the weapon equipped in the weapon store.</summary>
    public const string EquipeItem = "EquipeItem";

    /// <summary>Written together with <see cref="EquipeItem"/>, same index.</summary>
    public const string CurrentItem = "CurrentItem";

    /// <summary>Index of the model selected in the model store.</summary>
    public const string EquipedItem = "EquipedItem";

    /// <summary>Sound-on flag for the weapon store's click and the patrol jets: 1 means on.</summary>
    public const string Sound = "Sound";

    /// <summary>Float: the sound volume slider, also the mixer's "BG_Sound".</summary>
    public const string G_Sound = "G_Sound";

    /// <summary>Float: the music volume slider, also the mixer's "Music".</summary>
    public const string G_Music = "G_Music";

    /// <summary>Prefix of the ownership keys shared by both stores.</summary>
    public const string BuyItemPrefix = "BuyItem_";

    /// <summary>Prefix of the level unlock keys.</summary>
    public const string LevelsPrefix = "levels_";

    /// <summary>"levels_" + set number + "_" + zero-based level index: 1 when that level may be offered.</summary>
    public static string Unlock(int sceneNumber, int levelIndex) =>
        LevelsPrefix + sceneNumber.ToString(CultureInfo.InvariantCulture) + "_" + levelIndex.ToString(CultureInfo.InvariantCulture);

    /// <summary>"BuyItem_" + zero-based store index: 1 when that entry is owned, in either store.</summary>
    public static string BuyItem(int index) => BuyItemPrefix + index.ToString(CultureInfo.InvariantCulture);
}
