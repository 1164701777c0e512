/*
 * Plays the store scenes in a headless host, mostly through pointer taps at real screen positions,
 * so layout, hit testing and store logic are tested together. Host builds a runtime that saves
 * into a temporary folder, and Tap carries out one full press and release on a control. The two
 * purchase tests dispose their host first and then read the saved integers back from that folder.
 * Expected cash follows from the scenes' own prices, so changing a price there changes the sums
 * here.
 */
using System.Numerics;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

/// <summary>The shipped store scenes, played with the pointer as a person would.</summary>
public sealed class StorePlaythroughTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so every test gets its own folder and
    /// no save leaks into another.
    /// </summary>
    private readonly string _data = Path.Combine(Path.GetTempPath(), "keyhole-store-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // A test that saved nothing may leave no folder, and Delete would throw on a missing one.
        if (Directory.Exists(_data)) Directory.Delete(_data, recursive: true);
    }

    private HeadlessHost Host()
    {
        var registry = new ComponentRegistry();
        registry.AddAssembly(GameAssembly.Assembly);
        return new HeadlessHost(new RuntimeOptions { Registry = registry, DataFolder = _data });
    }

    /// <summary>Moves the pointer to the centre of a control and presses and releases it there.</summary>
    private static void Tap(HeadlessHost host, string path)
    {
        var target = host.Find(path);
        Assert.True(target.Shown, $"{path} is not shown");
        var at = UiLayout.ScreenRectOf(target).Center;
        // The topmost control at that point must be the target itself, so a tap fails here if a
        // dialog or another control covers it.
        Assert.Same(target, host.Runtime.Ui.HitTest(at));
        host.Input.MovePointer(at);
        host.Input.PressPointer();
        // Press and release fall in separate frames, so the interface sees the pointer go down
        // before it comes up.
        host.Step();
        host.Input.ReleasePointer();
        host.Step();
    }

    private static readonly Vector3 Up = new(0f, 1f, 0f);

    private const string W = "Canvas/Card Panel/";
    private const string M = "Canvas/Characteristics Panel/";

    [Fact]
    public void CashFromAVideoBuysModelTwoAndWeaponOneAndIsSaved()
    {
        using (var host = Host())
        {
            host.Load("ModelStore");
            host.Step();
            // The cash runs 0, then 1000 from the video, 500 after model 2 at 500, and 100 after
            // weapon 1 at 400.
            Assert.Equal("0", host.Label("Canvas/Top Bar/Cash/Cash Text"));
            Tap(host, "Canvas/Top Bar/Watch Video");
            Assert.True(host.Runtime.Adverts.RewardedVideoShown);
            // Runs a little past the length of the video, so that the reward has been paid when
            // the label is read.
            host.RunSeconds(AdvertStandIn.RewardedVideoSeconds + 0.2f);
            Assert.Equal("1000", host.Label("Canvas/Top Bar/Cash/Cash Text"));
            Assert.False(host.Shown("Canvas/Top Bar/Watch Video"));

            Tap(host, "Canvas/Next");
            Tap(host, "Canvas/Next");
            Assert.Equal("500", host.Label(M + "Price Tag/Price"));
            Tap(host, M + "Buy");
            Tap(host, "Canvas/Confirm Buy/Dialog/Yes");
            Assert.Equal("500", host.Label("Canvas/Top Bar/Cash/Cash Text"));
            Tap(host, M + "Select");
            Assert.True(host.Shown("Canvas/Play"));

            host.Load("WeaponStore");
            host.Step();
            Assert.Equal("500", host.Label("Canvas/Top Bar/Cash/Cash Text"));
            Tap(host, "Canvas/Next");
            Tap(host, W + "Buy");
            Tap(host, "Canvas/Confirm Buy/Dialog/Yes");
            // The label carries a "$ " prefix after a purchase, while on opening the store it
            // showed the bare number.
            Assert.Equal("$ 100", host.Label("Canvas/Top Bar/Cash/Cash Text"));
            Tap(host, W + "Equip");
            Assert.True(host.Shown(W + "Equipped"));
            Tap(host, "Canvas/Next");
            Assert.True(host.Shown(W + "Equip"), "weapon 2 is owned since model 2 was bought");
            Assert.False(host.Shown(W + "Equipped"));
            Assert.False(host.Shown(W + "Buy"));
        }

        // Read after the host is disposed, so these values come from disk and not from the running
        // game.
        var saved = SavedFile.Ints(_data);
        Assert.Equal(1, saved["BuyItem_1"]);
        Assert.Equal(1, saved["BuyItem_2"]);
        Assert.Equal(100, saved["Cash"]);
        Assert.Equal(1, saved["EquipeItem"]);
        Assert.Equal(2, saved["EquipedItem"]);
    }

    [Fact]
    public void TheStorePurchasesScriptLeavesBothItemsOwnedAndTheCashThatIsLeft()
    {
        // Climbs from the test's output folder to the one that holds Keyhole.slnx, so the tests
        // must run from somewhere inside the repository.
        var repository = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(repository.FullName, "Keyhole.slnx"))) repository = repository.Parent!;
        var script = Script.Parse(File.ReadAllText(Path.Combine(repository.FullName, "scripts", "store-purchases.script")));
        using (var host = Host())
        {
            var runner = new ScriptRunner(host.Runtime, host.Input, script);
            host.Load("Splash");
            // Stops after 1800 frames, so a script that never finishes fails on QuitRequested
            // below instead of hanging the run.
            for (int frame = 0; frame < 60 * 30 && !runner.Finished; frame++)
            {
                // Runs ahead of the step so that input set by the script is seen in that same
                // frame.
                runner.BeforeFrame(host.FrameDuration);
                host.Step();
            }
            Assert.Null(runner.Failure);
            Assert.True(runner.QuitRequested);
        }
        var saved = SavedFile.Ints(_data);
        Assert.Equal(1, saved["BuyItem_1"]);
        Assert.Equal(1, saved["BuyItem_2"]);
        Assert.Equal(100, saved["Cash"]);
    }

    [Fact]
    public void TheWeaponStoreRefusesAWeaponItCannotPayForAndLeavesByBothDoors()
    {
        using var host = Host();
        host.Load("WeaponStore");
        host.Step();
        Assert.Equal("0", host.Label("Canvas/Top Bar/Cash/Cash Text"));
        // Nothing has been saved yet, so weapon 0 must count as owned and equipped by default.
        Assert.True(host.Shown(W + "Equipped"));
        Assert.False(host.Shown("Canvas/Previous"));
        // Four taps lead from weapon 0 to weapon 4, the last one, where Next disappears just as
        // Previous is missing on the first.
        for (int i = 0; i < 4; i++) Tap(host, "Canvas/Next");
        Assert.False(host.Shown("Canvas/Next"));
        Assert.True(host.Shown("Weapons/Weapon4"));
        Tap(host, W + "Buy");
        Assert.True(host.Shown("Canvas/Not Enough Cash"));
        // Hits the spot where Previous lies while the dialog is open; getting anything but
        // Previous shows that the dialog blocks the controls behind it.
        var behind = UiLayout.ScreenRectOf(host.Find("Canvas/Previous")).Center;
        Assert.NotSame(host.Find("Canvas/Previous"), host.Runtime.Ui.HitTest(behind));
        Tap(host, "Canvas/Not Enough Cash/Dialog/OK");
        Assert.False(host.Shown("Canvas/Not Enough Cash"));

        var turning = host.Find("Weapons/Weapon4").Node.LocalRotation;
        host.Step(30);
        Assert.NotEqual(turning, host.Find("Weapons/Weapon4").Node.LocalRotation);

        Tap(host, "Canvas/Top Bar/Back");
        Assert.Equal("MainMenu", host.Runtime.Scenes.ActiveName);
        host.Load("WeaponStore");
        host.Step();
        Tap(host, "Canvas/Proceed");
        Assert.Equal("LevelSelection", host.Runtime.Scenes.ActiveName);
    }

    [Fact]
    public void TheModelStoreCameraSettlesInFrontOfTheModelOnShowAndPlayOpensTheLevels()
    {
        using var host = Host();
        // Marks model 3 as owned beforehand, so Select is offered without a purchase.
        host.Runtime.Store.WriteInt("BuyItem_3", 1);
        host.Load("ModelStore");
        host.Step();
        var store = host.Find("Model Store").Get<StoreManager>();
        var camera = host.Find("Store Camera").Get<CameraView>();
        for (int i = 0; i < 3; i++) Tap(host, "Canvas/Next");
        host.Step();
        Assert.Equal("BRUTE", host.Label(M + "Names/Name 3/Name"));
        for (int i = 0; i < 5; i++) Assert.Equal(i == 3, host.Shown($"{M}Names/Name {i}"));
        // Gives the camera time to come to rest; the point checked next lies one unit above the
        // model's itemPos.
        host.RunSeconds(10f);
        var onScreen = camera.WorldToScreen(store.ModelSpecs[3].itemPos + Up);
        Assert.InRange(onScreen.X, 640f, 1280f);
        Assert.InRange(onScreen.Y, 200f, 520f);
        // The bar fills to EngineRPM divided by 100, compared to two decimals: a value of 80 would
        // give 0.8.
        Assert.Equal(store.ModelSpecs[3].EngineRPM / 100f, host.Find(M + "Power Bar Row/Track/Power Bar").Get<UiImage>().FillAmount, 2);

        Tap(host, M + "Select");
        Tap(host, "Canvas/Play");
        // Play may take some frames to change scene, so this waits up to five seconds, unlike
        // Proceed, which is checked straight after the tap.
        Assert.True(host.RunUntil(() => host.Runtime.Scenes.ActiveName == "LevelSelection", 5f));
        Assert.Equal(3, host.Runtime.Store.ReadInt("EquipedItem"));
    }
}
