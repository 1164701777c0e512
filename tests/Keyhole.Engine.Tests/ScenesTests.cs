/*
 * Checks how one scene replaces another in a running host: when a requested load takes effect,
 * what outlives it, and what a failed load leaves behind. Source supplies the scenes from memory,
 * and the tests load them through TestHost and step frames. Recorder components log each lifecycle
 * call under their label, and host.Steps() returns those calls in order, so most expectations are
 * about sequence. The last class covers an object that destroys itself while its scene is being
 * created.
 */
using System.Numerics;
using Keyhole.Content;

namespace Keyhole.Engine.Tests;

public sealed class ScenesTests
{
    /// <summary>
    /// "Stale" and "Broken" are meant to fail. "Stale" points at /Menu, which only "MainMenu"
    /// contains, and "Broken" puts a valid object before the bad one, so a load that stopped
    /// halfway would leave something to find.
    /// </summary>
    private static MemorySceneSource Source() => new MemorySceneSource()
        .AddScene("MainMenu",
            new Obj("Menu") { Components = { new Comp<Recorder> { [nameof(Recorder.Label)] = "menu" } } })
        .AddScene("GamePlay",
            new Obj("Game") { Components = { new Comp<Recorder> { [nameof(Recorder.Label)] = "game" } } })
        .AddScene("WithSound",
            new Obj("Game")
            {
                Components =
                {
                    new Comp<Holder>
                    {
                        // No object in this scene is called Sound, so the path resolves only if
                        // one kept alive from earlier is already in the world.
                        [nameof(Holder.Obj)] = Ref.At("/Sound"),
                        [nameof(Holder.AnyComp)] = Ref.At("/Sound", typeof(ScenesTests.Listener)),
                    },
                },
            })
        .AddScene("Stale",
            new Obj("Game") { Components = { new Comp<Holder> { [nameof(Holder.Obj)] = Ref.At("/Menu") } } })
        .AddScene("Broken", """{ "objects": [ { "name": "Game", "components": [ { "type": "Recorder" } ] }, { "name": "Bad", "components": [ { "type": "Nope" } ] } ] }""");

    /// <summary>
    /// Keeps its own object alive, then listens for every load. It never unsubscribes, so the
    /// runtime has to stop calling it once its object is destroyed.
    /// </summary>
    public sealed class Listener : Behaviour
    {
        public readonly List<string> Heard = new();
        public bool Throw;
        protected internal override void OnCreate()
        {
            Runtime.Scenes.KeepAlive(Object);
            Runtime.Scenes.Loaded += OnLoaded;
        }
        private void OnLoaded(string scene)
        {
            // The suffix records whether an object named Game existed at the moment of the event,
            // which shows that a scene's objects are created before listeners hear of it.
            Heard.Add(scene + (Object.World.FindPath("Game") != null ? "+game" : ""));
            if (Throw) throw new InvalidOperationException("listener broke");
        }
    }

    /// <summary>
    /// Reads ActiveName straight after asking for the load, which shows whether the request was put
    /// off. Next is cleared so that the load is requested once.
    /// </summary>
    private sealed class Loader : Behaviour
    {
        public string? Next;
        public string? ActiveDuringFrame;
        protected internal override void OnFrame()
        {
            if (Next == null) return;
            Runtime.Scenes.Load(Next);
            ActiveDuringFrame = Runtime.Scenes.ActiveName;
            Next = null;
        }
    }

    [Fact]
    public void ALoadAskedForInAFrameReplacesTheSceneAtItsEnd()
    {
        using var host = TestHost.Create(Source());
        host.Load("MainMenu");
        var loader = host.World.Create("Loader").Add<Loader>();
        var menu = host.Find("Menu");
        host.Step();
        loader.Next = "GamePlay";
        host.Step();
        Assert.Equal("MainMenu", loader.ActiveDuringFrame);
        Assert.Equal("GamePlay", host.Runtime.Scenes.ActiveName);
        Assert.False(menu.IsLive);
        Assert.False(loader.IsLive);
        Assert.NotNull(host.World.FindPath("Game"));
        // The first five steps are the menu's create, enable, start, frame and late. After them
        // the old scene finishes its frame, including late, and is disabled and destroyed before
        // anything of the new one is created.
        Assert.Equal(["menu:frame", "menu:late", "menu:disable", "menu:destroy", "game:create", "game:enable"], host.Steps().Skip(5));
        host.Step();
        // The new scene is created at the end of one frame but gets its start call only in the
        // next, just before its first frame call.
        Assert.Equal(["game:start", "game:frame", "game:late"], host.Steps().TakeLast(3));
    }

    [Fact]
    public void AnObjectKeptAliveSurvivesLoadsAndHearsEachOneAfterItsObjectsAreCreated()
    {
        using var host = TestHost.Create(Source());
        var sound = host.World.Create("Sound", shown: false);
        var listener = sound.Add<Listener>();
        sound.Show(true);
        host.Load("MainMenu");
        host.Load("GamePlay");
        host.Load("MainMenu");
        Assert.True(sound.IsLive);
        // The last entry has no "+game": the old scene's objects are already gone when the event
        // is raised.
        Assert.Equal(["MainMenu", "GamePlay+game", "MainMenu"], listener.Heard);
        // Only the second load destroyed a menu; the one made by the third is still alive.
        Assert.Equal(1, host.Steps().Count(s => s == "menu:destroy"));
        Assert.Equal(3, host.Runtime.Scenes.LoadCount);
    }

    [Fact]
    public void ASceneSeesObjectsKeptAliveButNotTheOldScenes()
    {
        using var host = TestHost.Create(Source());
        var sound = host.World.Create("Sound", shown: false);
        sound.Add<Listener>();
        sound.Show(true);
        host.Load("MainMenu");
        host.Load("WithSound");
        var h = host.Find("Game").Get<Holder>();
        Assert.Same(sound, h.Obj);
        Assert.Same(sound.Get<Listener>(), h.AnyComp);

        // LoadNow returns the failure as text. Menu did exist earlier, but "WithSound" replaced
        // its scene, so the reference finds nothing.
        var failure = host.Runtime.Scenes.LoadNow("Stale");
        Assert.Contains("reference '@/Menu' names no object", failure);
    }

    [Theory]
    [InlineData("Broken", "cannot load scene 'Broken': scene 'Broken': object 'Bad', field 'type': unknown component type 'Nope'")]
    [InlineData("Missing", "cannot load scene 'Missing': scene 'Missing': there is no such scene in the content folder")]
    public void ABadLoadKeepsTheCurrentSceneAndLogsOneLine(string scene, string line)
    {
        using var host = TestHost.Create(Source());
        host.Load("MainMenu");
        var menu = host.Find("Menu");
        host.Runtime.Scenes.Load(scene);
        host.Step(2);
        Assert.Equal("MainMenu", host.Runtime.Scenes.ActiveName);
        Assert.True(menu.IsLive);
        // Nothing from the failed scene may stay behind, including the valid Game object that
        // precedes the bad one in "Broken".
        Assert.Equal([menu], host.World.Roots);
        Assert.Equal([line], host.LinesStartingWith("cannot load"));
        // The Recorder in "Broken" has no label, so its steps would begin with a colon. Finding
        // none shows that no lifecycle call ran on it.
        Assert.DoesNotContain(host.Steps(), s => s.StartsWith(":", StringComparison.Ordinal));
    }

    [Fact]
    public void AListenerThatFaultsIsReportedAndTheOthersStillHear()
    {
        using var host = TestHost.Create(Source());
        var a = host.World.Create("A", shown: false);
        var first = a.Add<Listener>();
        first.Throw = true;
        var b = host.World.Create("B", shown: false);
        var second = b.Add<Listener>();
        a.Show(true);
        b.Show(true);
        host.Load("MainMenu");
        // The listener notes the scene before it throws, so its own record is complete; the second
        // listener must hear the event despite the fault.
        Assert.Equal(["MainMenu"], first.Heard);
        Assert.Equal(["MainMenu"], second.Heard);
        Assert.Equal(["fault in 'A' Listener scene loaded listener: InvalidOperationException: listener broke"], host.LinesStartingWith("fault in"));

        // A destroyed listener is dropped rather than called.
        a.Destroy();
        host.Step();
        host.Load("GamePlay");
        Assert.Single(first.Heard);
        Assert.Equal(2, second.Heard.Count);
    }

    [Fact]
    public void KeepingAChildAliveMovesItToTheRootKeepingItsPlace()
    {
        using var host = TestHost.Create(Source());
        host.Load("MainMenu");
        var child = host.World.Create("Music", host.Find("Menu"));
        child.Node.Position = new System.Numerics.Vector3(3, 0, 0);
        host.Runtime.Scenes.KeepAlive(child);
        // A child left under Menu would be destroyed with it at the next load, so KeepAlive
        // detaches it and the position must not change.
        Assert.Null(child.Parent);
        Assert.Equal(3f, child.Node.Position.X, 4);
        host.Load("GamePlay");
        Assert.True(child.IsLive);
        Assert.Contains(child, host.World.Roots);
    }
}

public sealed class SelfDestroyingCopyTests
{
    /// <summary>Like the game's coordinators: a second copy in the same runtime destroys itself as it is created.</summary>
    public sealed class OnlyOne : Behaviour
    {
        public string Label = "";
        protected internal override void OnCreate()
        {
            // The copy created second finds the first and gives way. For the first to survive, the
            // second must be absent, not live or dormant when the first runs this check.
            foreach (var other in Object.World.Roots)
                if (other != Object && other.IsLive && !other.Dormant && other.Find<OnlyOne>() is { } first && first != this)
                {
                    Object.Destroy();
                    // Leaves at once, so the loop does not go on over the roots after the object
                    // has been destroyed.
                    return;
                }
        }
        /// <summary>
        /// host.Steps() picks out the lines that begin with "step" and returns what follows, here
        /// "First:start".
        /// </summary>
        protected internal override void OnSceneStart() => Log($"step {Object.Name}:start");
        protected internal override void OnFrame() => Log($"step {Object.Name}:frame");
    }

    [Fact]
    public void ACopyDestroyedAsItIsCreatedIsGoneBeforeTheScenesFirstFrame()
    {
        using var host = TestHost.Create(new MemorySceneSource().AddScene("Two",
            new Obj("First") { Components = { new Comp<SelfDestroyingCopyTests.OnlyOne>() } },
            new Obj("Second") { Components = { new Comp<SelfDestroyingCopyTests.OnlyOne>() } }));
        host.Load("Two");
        // Checked before any Step: the second copy is gone by the time the load returns.
        Assert.Equal(["First"], host.World.Roots.Select(r => r.Name));
        host.Step();
        // The destroyed copy must log neither a start nor a frame.
        Assert.Equal(["First:start", "First:frame"], host.Steps());
    }
}
