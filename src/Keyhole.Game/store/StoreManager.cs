/*
 * Keeps the model store's screen in step with one index, arrayIndex: the paging handlers move it,
 * and the purchase, selection, price and per-frame code read it. OnEnabled sets the labels and
 * buttons from the save; later Next and Previous set them again through UpdateControls, while
 * OnFrame eases the camera and bars towards the entry at the index. Buying takes two steps: Buy
 * compares the cash with the price and opens one of two panels, and Yes records ownership and
 * takes the cash. Ownership, cash and the selected index are kept in the save, so a change must be
 * written there before the controls are refreshed.
 */
using System.Globalization;
using System.Numerics;
using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>
/// The model store: every model stands in one set and the store camera glides to the one on show while
/// three bars fill to its characteristics. Also grants the rewarded video's cash.
/// </summary>
public sealed class StoreManager : Behaviour
{
    public const string placementID = "rewardedVideo";

    /// <summary>Cash granted for one finished rewarded video.</summary>
    public const int RewardCash = 1000;

    [RequiredReference] public SceneObject videoButton = null!;
    [RequiredReference] public SceneObject buyButton = null!;
    [RequiredReference] public SceneObject selectButton = null!;
    [RequiredReference] public SceneObject selectedButton = null!;
    [RequiredReference] public SceneObject NECMessage = null!;
    [RequiredReference] public SceneObject ConfirmBuy = null!;
    [RequiredReference] public SceneObject nextButton = null!;
    [RequiredReference] public SceneObject previousButton = null!;
    [RequiredReference] public CameraView StoreCamera = null!;
    public Vector3 cameraOffset = new(0f, 1f, 0f);
    [RequiredReference] public SceneLoaderScreen Loading = null!;
    public ModelCharacteristics[] ModelSpecs = [];
    public bool isVideo;
    /// <summary>
    /// Indexes both ModelSpecs and the ownership keys of the save. OnFrame reads ModelSpecs with it
    /// unchecked, so it must stay in range; StorePageCards also watches it to choose the card.
    /// </summary>
    public int arrayIndex;
    public int ItemPrice;
    /// <summary>
    /// The paging limit, set apart from ModelSpecs: it must not exceed that array's length, or Next
    /// would step onto an entry that does not exist.
    /// </summary>
    public int Items;
    [RequiredReference] public UiText PriceText = null!;
    [RequiredReference] public UiText totalCashText = null!;
    /// <summary>
    /// Needs at least three bars, in the order OnFrame fills them: EngineRPM, Speed, Stability.
    /// </summary>
    public UiImage[] specsSlider = [];
    [RequiredReference] public UiButton Play = null!;

    private bool _missingSoundManagerReported;

    private SaveStore Store => Runtime.Store;

    protected override void OnEnabled()
    {
        isVideo = false;
        Clock.Scale = 1f;
        ShowCash();
        // Model 0 belongs to the player from the start. This comes before the ownership test
        // below, so a store opened at index 0 already offers selection.
        Store.WriteInt(PrefsKeys.BuyItem(0), 1);
        Play.Object.Show(false);
        if (arrayIndex >= 0 && arrayIndex <= Items - 1) ShowPrice(arrayIndex);
        if (IsOwned(arrayIndex))
        {
            buyButton.Show(false);
            selectButton.Show(true);
        }
        UpdatePagingButtons();
    }

    protected override void OnFrame()
    {
        float dt = Clock.FrameDuration;
        var model = ModelSpecs[arrayIndex];
        FillTowards(specsSlider[0], model.EngineRPM, dt);
        FillTowards(specsSlider[1], model.Speed, dt);
        FillTowards(specsSlider[2], model.Stability, dt);

        var camera = StoreCamera.Node;
        // The goal lies 15 units back from the model along the camera's own view direction, plus
        // the offset: a model at (0, 0, 0) seen along (0, 0, 1) gives (0, 1, -15) with the default
        // offset.
        var target = model.itemPos - 15f * camera.Forward + cameraOffset;
        // Each frame covers a share of the remaining distance: 0.02 s moves 10% of it. The cap at
        // 1 makes a frame of 0.2 s or longer land on the goal instead of passing it.
        camera.Position = Vector3.Lerp(camera.Position, target, MathF.Min(5f * dt, 1f));
    }

    private static void FillTowards(UiImage bar, float characteristic, float dt)
    {
        float fill = bar.FillAmount;
        // Characteristics run to 100 and fills to 1, hence the division. From an empty bar, 80
        // with a frame of 0.5 s gives 0.4, and a second such frame 0.6.
        bar.FillAmount = fill + (characteristic / 100f - fill) * MathF.Min(dt, 1f);
    }

    public void Next()
    {
        BtnSoundControl();
        Log("Next");
        if (arrayIndex < Items - 1)
        {
            arrayIndex++;
            UpdateControls(arrayIndex);
        }
        UpdatePagingButtons();
    }

    public void Previous()
    {
        BtnSoundControl();
        if (arrayIndex >= 1)
        {
            arrayIndex--;
            UpdateControls(arrayIndex);
        }
        UpdatePagingButtons();
    }

    public void Buy()
    {
        BtnSoundControl();
        // Cash equal to the price is enough. Nothing is saved here; the purchase itself waits for
        // Yes.
        if (Store.ReadInt(PrefsKeys.Cash) >= ModelSpecs[arrayIndex].Price) ConfirmBuy.Show(true);
        else NECMessage.Show(true);
    }

    public void Yes()
    {
        BtnSoundControl();
        ShowPrice(arrayIndex);
        Store.WriteInt(PrefsKeys.BuyItem(arrayIndex), 1);
        // The price comes from the entry at the current index, the same index that was just marked
        // as owned, and ShowCash then rereads the saved result.
        Store.WriteInt(PrefsKeys.Cash, Store.ReadInt(PrefsKeys.Cash) - ModelSpecs[arrayIndex].Price);
        ShowCash();
        buyButton.Show(false);
        selectButton.Show(true);
        selectedButton.Show(false);
        ConfirmBuy.Show(false);
    }

    public void No()
    {
        BtnSoundControl();
        ConfirmBuy.Show(false);
    }

    public void OKButton()
    {
        BtnSoundControl();
        NECMessage.Show(false);
    }

    public void Select()
    {
        BtnSoundControl();
        if (IsOwned(arrayIndex))
        {
            // LoadoutDresser reads this key when the player is created in a mission, so the index
            // must match the order of its model list.
            Store.WriteInt(PrefsKeys.EquipedItem, arrayIndex);
            Play.Object.Show(true);
        }
        buyButton.Show(false);
        selectButton.Show(false);
        selectedButton.Show(true);
    }

    /// <summary>The video button's own operation; the advert itself is started by the scene's binding.</summary>
    public void WatchVideo()
    {
    }

    public void adReward()
    {
        // Counted in a long and held at the largest amount the save keeps, so a rich player never wraps to a debt.
        long cash = (long)Store.ReadInt(PrefsKeys.Cash) + RewardCash;
        // With 2147483000 saved, the sum 2147484000 is above the int maximum, so 2147483647 is
        // written.
        Store.WriteInt(PrefsKeys.Cash, (int)Math.Min(cash, int.MaxValue));
        ShowCash();
        videoButton.Show(false);
        isVideo = false;
    }

    public void BtnSoundControl()
    {
        var sounds = SoundsManager.LiveIn(Runtime);
        if (sounds?.ButtonSound != null)
        {
            sounds.ButtonSound.Play();
            return;
        }
        // Opened without the main menu before it (a test scene, a direct start): no click, the rest goes on.
        if (_missingSoundManagerReported) return;
        _missingSoundManagerReported = true;
        Log("model store: no sound manager is running, so its buttons make no click");
    }

    private bool IsOwned(int index) => Store.ReadInt(PrefsKeys.BuyItem(index)) == 1;

    private void ShowCash() => totalCashText.Text = Store.ReadInt(PrefsKeys.Cash).ToString(CultureInfo.InvariantCulture);

    private void ShowPrice(int i) => PriceText.Text = ModelSpecs[i].Price.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Ownership decides between the buy and select buttons. Paging to a model other than the saved
    /// selection also hides Play, which only comes back through Select.
    /// </summary>
    private void UpdateControls(int i)
    {
        ShowPrice(i);
        if (IsOwned(i))
        {
            buyButton.Show(false);
            selectButton.Show(true);
            if (Store.ReadInt(PrefsKeys.EquipedItem) != i)
            {
                selectedButton.Show(false);
                Play.Object.Show(false);
            }
        }
        else
        {
            buyButton.Show(true);
            selectButton.Show(false);
            selectedButton.Show(false);
            Play.Object.Show(false);
        }
    }

    private void UpdatePagingButtons()
    {
        // Must run after every change of the index. With five items, index 0 hides only Previous
        // and index 4 only Next; a single item hides both.
        nextButton.Show(arrayIndex != Items - 1);
        previousButton.Show(arrayIndex != 0);
    }
}
