/*
 * Drives the weapon store from arrayIndex, which picks the same weapon in several parallel arrays
 * and in the save's ownership keys. Button names arrive at BtnController; paging goes on to
 * ShowPageAtIndex, which refreshes bars, cards and purchase controls. UpdatePurchaseControls reads
 * the price of an unowned weapon from its label into ItemPrice, which RequestPurchase compares
 * with the cash. YNButton then completes the purchase, provided confirmation was set. Ownership,
 * cash and the equipped index are held in the save.
 */
using System.Globalization;
using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>
/// The weapon store screen: pages through the weapons one at a time, buys them with cash and marks one
/// owned weapon as equipped. One handler serves every store button by the button's name.
/// </summary>
public sealed class playerStoreManager : Behaviour
{
    /// <summary>
    /// Its length sets the number of pages. ModelSwipe, the three value arrays and the two price
    /// arrays are read with the same index, so each needs an entry for every weapon here.
    /// </summary>
    public SceneObject[] itemSwipe = [];
    public SceneObject[] ModelSwipe = [];
    [RequiredReference] public SceneObject VideoButton = null!;
    [RequiredReference] public SceneObject buy_button = null!;
    [RequiredReference] public SceneObject select_button = null!;
    [RequiredReference] public SceneObject selected_button = null!;
    [RequiredReference] public SceneObject NECMessage = null!;
    [RequiredReference] public SceneObject ConfirmBuy = null!;
    public int arrayIndex;
    [RequiredReference] public UiSlider FirstProperty = null!;
    [RequiredReference] public UiSlider SecondProperty = null!;
    [RequiredReference] public UiSlider ThirdProperty = null!;
    public float[] FirstValues = [];
    public float[] SecondValues = [];
    public float[] ThirdValues = [];
    public UiText[] ItemPrices = [];
    public SceneObject[] ItemPricesImages = [];
    [RequiredReference] public SceneObject next_button = null!;
    [RequiredReference] public SceneObject prev_button = null!;
    [RequiredReference] public UiText totalCashText = null!;
    /// <summary>
    /// The last price read from a label. Owned weapons and unreadable labels leave it unchanged, so
    /// it can belong to a weapon shown earlier.
    /// </summary>
    public int ItemPrice;
    /// <summary>
    /// Set when RequestPurchase finds enough cash and cleared when it does not; Yes charges only
    /// while it is true.
    /// </summary>
    public bool confirmation;
    [RequiredReference] public SoundSource BtnClickSound = null!;
    [RequiredReference] public SoundSource GunSwipeSound = null!;
    public bool isAd;

    // A weapon whose price label cannot be read is not for sale; each is reported once per visit.
    private bool _priceUnreadable;
    /// <summary>
    /// Holds the indexes already logged, so paging back and forth over the same weapon adds no
    /// second message.
    /// </summary>
    private readonly HashSet<int> _reportedPrices = new();

    private SaveStore Store => Runtime.Store;

    protected override void OnSceneStart()
    {
        VideoButton.Show(false);
        confirmation = false;
        Clock.Scale = 1f;
        totalCashText.Text = Store.ReadInt(PrefsKeys.Cash).ToString(CultureInfo.InvariantCulture);
        // Weapon 0 belongs to the player from the start; written before the ownership test below
        // so that the test sees it.
        Store.WriteInt(PrefsKeys.BuyItem(0), 1);
        ShowWeaponAtIndex();
        if (IsOwned(arrayIndex))
        {
            buy_button.Show(false);
            ShowEquipMarker(arrayIndex);
        }
        UpdatePagingButtons();
    }

    /// <summary>
    /// Names are compared exactly, case included. A name that matches none of the cases only
    /// refreshes the paging buttons.
    /// </summary>
    public void BtnController(string name)
    {
        if (name == "Next")
        {
            BtnSoundControl();
            if (arrayIndex < itemSwipe.Length - 1)
            {
                arrayIndex++;
                ShowPageAtIndex();
            }
        }
        if (name == "Previous")
        {
            BtnSoundControl();
            if (arrayIndex >= 1)
            {
                arrayIndex--;
                ShowPageAtIndex();
            }
        }
        if (name == "Buy")
        {
            BtnSoundControl();
            // With an unreadable label ItemPrice still holds an earlier value, so no purchase may
            // start from it.
            if (!_priceUnreadable) RequestPurchase();
        }
        if (name == "Equipe")
        {
            BtnSoundControl();
            if (IsOwned(arrayIndex))
            {
                // ShowEquipMarker compares this key with the page's index, and LoadoutDresser uses
                // it to choose the weapon worn in a mission.
                Store.WriteInt(PrefsKeys.EquipeItem, arrayIndex);
                Store.WriteInt(PrefsKeys.CurrentItem, arrayIndex);
            }
            buy_button.Show(false);
            select_button.Show(false);
            selected_button.Show(true);
        }
        if (name == "Back")
        {
            BtnSoundControl();
            Runtime.Scenes.Load("MainMenu");
        }
        if (name == "Proceed")
        {
            BtnSoundControl();
            Runtime.Scenes.Load("LevelSelection");
        }
        UpdatePagingButtons();
    }

    /// <summary>
    /// The two tests are opposites on the same saved cash, so one panel opens per call: at a price
    /// of 500, cash of 500 asks for confirmation and 499 shows the message.
    /// </summary>
    private void RequestPurchase()
    {
        if (Store.ReadInt(PrefsKeys.Cash) >= ItemPrice)
        {
            ConfirmBuy.Show(true);
            confirmation = true;
        }
        if (Store.ReadInt(PrefsKeys.Cash) < ItemPrice)
        {
            NECMessage.Show(true);
            confirmation = false;
        }
    }

    public void YNButton(string btnName)
    {
        BtnSoundControl();
        if (btnName == "Yes")
        {
            if (confirmation)
            {
                ItemPrices[arrayIndex].Enabled = false;
                ItemPricesImages[arrayIndex].Show(false);
                Store.WriteInt(PrefsKeys.BuyItem(arrayIndex), 1);
                // Takes the price read when the page was shown: 1200 in cash and a price of 500
                // save 700, and the label reads "$ 700".
                int cash = Store.ReadInt(PrefsKeys.Cash) - ItemPrice;
                Store.WriteInt(PrefsKeys.Cash, cash);
                totalCashText.Text = "$ " + cash.ToString(CultureInfo.InvariantCulture);
                buy_button.Show(false);
                select_button.Show(true);
                selected_button.Show(false);
            }
            ConfirmBuy.Show(false);
        }
        if (btnName == "No") ConfirmBuy.Show(false);
    }

    public void OKButton()
    {
        BtnSoundControl();
        NECMessage.Show(false);
    }

    public void BtnSoundControl()
    {
        // The click depends on the saved sound setting: any value but 1 keeps the buttons silent.
        if (Store.ReadInt(PrefsKeys.Sound) == 1) BtnClickSound.Play();
    }

    private bool IsOwned(int index) => Store.ReadInt(PrefsKeys.BuyItem(index)) == 1;

    /// <summary>
    /// Used for the opening view. It leaves the purchase controls alone; OnSceneStart sets those
    /// for an owned weapon itself.
    /// </summary>
    private void ShowWeaponAtIndex()
    {
        for (int j = 0; j < itemSwipe.Length; j++)
        {
            bool current = j == arrayIndex;
            itemSwipe[j].Show(current);
            ModelSwipe[j].Show(current);
        }
        SetBars();
    }

    private void SetBars()
    {
        FirstProperty.Value = FirstValues[arrayIndex];
        SecondProperty.Value = SecondValues[arrayIndex];
        ThirdProperty.Value = ThirdValues[arrayIndex];
    }

    // Next and Previous: the bars first, then every card in turn, the current one with its purchase controls.
    private void ShowPageAtIndex()
    {
        SetBars();
        for (int j = 0; j < itemSwipe.Length; j++)
        {
            if (j == arrayIndex)
            {
                itemSwipe[j].Show(true);
                ModelSwipe[j].Show(true);
                UpdatePurchaseControls(j);
            }
            else
            {
                itemSwipe[j].Show(false);
                ModelSwipe[j].Show(false);
            }
        }
    }

    private void UpdatePurchaseControls(int i)
    {
        // The flag describes the weapon on show, so it is cleared first; an owned weapon returns
        // early below and must not inherit it from the previous page.
        _priceUnreadable = false;
        if (IsOwned(i))
        {
            ItemPrices[i].Enabled = false;
            ItemPricesImages[i].Show(false);
            buy_button.Show(false);
            ShowEquipMarker(i);
            return;
        }
        var label = ItemPrices[i];
        // NumberStyles.None accepts digits alone: "1500" reads as 1500, while "1,500", "$1500",
        // "-5", a padded number and an empty label fail. A price that is read is therefore never
        // negative.
        if (int.TryParse(label.Text, NumberStyles.None, CultureInfo.InvariantCulture, out int price))
        {
            ItemPrice = price;
        }
        else
        {
            _priceUnreadable = true;
            if (_reportedPrices.Add(i)) Log($"weapon {i} cannot be bought: its price label reads \"{label.Text}\", not a whole number");
        }
        label.Enabled = true;
        ItemPricesImages[i].Show(true);
        // An unreadable price keeps its label visible but hides the buy button; the check in
        // BtnController backs this up.
        buy_button.Show(!_priceUnreadable);
        select_button.Show(false);
        selected_button.Show(false);
    }

    /// <summary>
    /// Meant for owned weapons: exactly one of the two buttons shows, "selected" when the saved
    /// index is this one and "select" otherwise.
    /// </summary>
    private void ShowEquipMarker(int i)
    {
        bool equipped = Store.ReadInt(PrefsKeys.EquipeItem) == i;
        select_button.Show(!equipped);
        selected_button.Show(equipped);
    }

    private void UpdatePagingButtons()
    {
        // BtnController calls this after every button, so the ends stay right after paging: with
        // three weapons, index 2 hides Next and index 0 hides Previous.
        next_button.Show(arrayIndex != itemSwipe.Length - 1);
        prev_button.Show(arrayIndex != 0);
    }
}
