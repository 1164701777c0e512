/*
 * Checks which standing shapes the batcher draws merged and which it leaves loose, by stepping a
 * headless game over one small scene. xUnit makes a new instance for each test case, so each
 * starts from the constructor's objects with nothing merged yet. A test changes an object and then
 * calls Frame or Settle, because the batcher sees the change only once the world has been gathered
 * into the scene and sorted. Frame also checks on each pass that the batches and loose lists
 * together hold exactly the gathered shapes, so the tests themselves need only ask where a
 * particular shape went.
 */
using System.Numerics;

namespace Keyhole.Engine.Tests;

/// <summary>
/// Static shapes merged into batches: a small room of a floor and walls in one stone, a crate in wood, a door
/// that has a behaviour of its own, a glass pane and a far shed.
/// </summary>
public sealed class ShapeBatchTests : IDisposable
{
    private static readonly Color Stone = new(0.5f, 0.5f, 0.55f);
    private static readonly Color Wood = new(0.6f, 0.4f, 0.2f);

    private readonly HeadlessHost _host = TestHost.Create();
    private readonly RenderScene _scene = new();
    private readonly ShapeBatcher _batcher = new();
    private readonly Texture _bricks = new() { Pattern = TexturePattern.Bricks };

    public ShapeBatchTests()
    {
        var room = _host.World.Create("Room");
        room.Node.Position = new Vector3(8, 0, 8); // the whole room in one stretch of the batcher's floor plan
        Shape("Floor", room, new Vector3(0, -0.5f, 0), Stone, scale: new Vector3(10, 1, 10), tiling: new Vector2(10, 10));
        // The collider here and the light on the south wall are there to show that such components
        // do not keep a shape out of a batch, unlike the door's behaviour.
        Shape("WallNorth", room, new Vector3(0, 1.5f, 5), Stone, scale: new Vector3(10, 3, 0.2f), tiling: new Vector2(5, 1.5f)).Add<BoxVolume>();
        Shape("WallSouth", room, new Vector3(0, 1.5f, -5), Stone, scale: new Vector3(10, 3, 0.2f), tiling: new Vector2(5, 1.5f)).Add<LightSource>();
        Shape("Crate", room, new Vector3(2, 0.5f, 2), Wood);
        var door = Shape("Door", room, new Vector3(-5, 1, 0), Wood, scale: new Vector3(0.1f, 2, 1));
        door.Add<Recorder>();
        // An alpha of 0.3 makes this see-through, which keeps it loose for as long as it stands.
        Shape("Glass", room, new Vector3(0, 1.5f, 0), new Color(0.8f, 0.9f, 1f, 0.3f));
        // Same colour and bricks as the room, so only its distance can give it a separate batch.
        Shape("Shed", null, new Vector3(60, 1, 60), Stone, scale: new Vector3(4, 2, 4), tiling: new Vector2(2, 1));
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Position and scale are local to the parent. Without a parent they are world values, and
    /// without a scale the shape keeps its unit size.
    /// </summary>
    private SceneObject Shape(string name, SceneObject? parent, Vector3 at, Color colour, Vector3? scale = null, Vector2? tiling = null)
    {
        var o = _host.World.Create(name, parent);
        o.Node.LocalPosition = at;
        o.Node.LocalScale = scale ?? Vector3.One;
        var shape = o.Add<MeshShape>();
        shape.Material.Color = colour;
        // The stone shapes share one texture object as well as one colour, so tiling is the only
        // thing in which their materials differ.
        if (colour == Stone) shape.Material.Texture = _bricks;
        if (tiling is Vector2 t) shape.Material.TextureScale = t;
        return o;
    }

    /// <summary>
    /// Looks the object up by path on each call, so a test that destroys or hides a shape takes its
    /// reference beforehand.
    /// </summary>
    private MeshShape ShapeOf(string path) => _host.Find(path).Get<MeshShape>();

    /// <summary>
    /// One drawn frame: the game steps, the shapes are gathered and sorted; no shape may be both loose and
    /// merged, or missing, and what is about to be shown is sorted apart from what is drawn.
    /// </summary>
    private void Frame(int frames = 1)
    {
        for (int f = 0; f < frames; f++)
        {
            _host.Step();
            _scene.Gather(_host.World);
            _batcher.Sort(_scene.Shapes, _scene.Upcoming);
            // Batches marked as upcoming are left out here, since their members are not on screen
            // yet; they are compared with the upcoming shapes below.
            var drawn = _batcher.Loose.Concat(_batcher.Batches.Where(b => !b.Upcoming).SelectMany(b => b.Members)).ToList();
            // The count catches a shape listed twice, which the set comparison alone would hide;
            // the sets catch one swapped for another.
            Assert.Equal(_scene.Shapes.Count, drawn.Count);
            Assert.Equal(_scene.Shapes.ToHashSet(), drawn.ToHashSet());
            var upcoming = _batcher.UpcomingLoose.Concat(_batcher.Batches.Where(b => b.Upcoming).SelectMany(b => b.Members)).ToList();
            Assert.Equal(_scene.Upcoming.ToHashSet(), upcoming.ToHashSet());
            Assert.Equal(_scene.Upcoming.Count, upcoming.Count);
        }
    }

    /// <summary>
    /// Two frames beyond the batcher's own threshold, so a shape that may be merged has been by the
    /// time this returns.
    /// </summary>
    private void Settle() => Frame(ShapeBatcher.SettleFrames + 2);

    /// <summary>
    /// Null when the shape is loose or not drawn; a batch made ahead for a hidden room is found
    /// too.
    /// </summary>
    private ShapeBatch? BatchOf(string path) => _batcher.Batches.FirstOrDefault(b => b.Members.Contains(ShapeOf(path)));

    /// <summary>
    /// Sorted by name so that tests can compare whole lists without depending on the batcher's
    /// order.
    /// </summary>
    private string[] Loose() => _batcher.Loose.Select(s => s.Object.Name).Order().ToArray();

    [Fact]
    public void StandingShapesOfOneSurfaceNearbyShareABatchWhateverTheirTiling()
    {
        Frame();
        Assert.Empty(_batcher.Batches); // nothing is merged before it has stood still a while
        Settle();
        var stone = BatchOf("Room/Floor");
        Assert.NotNull(stone);
        Assert.Equal(["Floor", "WallNorth", "WallSouth"], stone!.Members.Select(m => m.Object.Name).Order());
        Assert.Equal(Vector2.One, stone.Surface.Scale); // each member's tiling is in the merged mesh instead
        // The room stands at (8, 0, 8). The floor gives x = 8 - 5 = 3 and y = -0.5 - 0.5 = -1, and
        // the south wall, 0.2 thick, gives z = 8 - 5 - 0.1 = 2.9.
        Assert.True(Vector3.Distance(new Vector3(3, -1, 2.9f), stone.Bounds.Min) < 1e-4f, $"the stone batch's box starts at {stone.Bounds.Min}");
        // The door is wood too, but its behaviour keeps it out, so the crate is alone.
        Assert.Single(BatchOf("Room/Crate")!.Members);
        Assert.NotSame(stone, BatchOf("Shed")); // far away: a batch of its own
        // The shed is missing from this list, which proves that it really has a batch and that the
        // check above did not pass on a null.
        Assert.Equal(["Door", "Glass"], Loose());
    }

    /// <summary>
    /// Each case makes one kind of change to a wall that is already merged. One frame later the
    /// wall must be out of its batch, and it must stay out even after standing still for the full
    /// settling time.
    /// </summary>
    [Theory]
    [InlineData("moved")]
    [InlineData("room moved")]
    [InlineData("recoloured")]
    [InlineData("retiled")]
    [InlineData("hidden")]
    [InlineData("switched off")]
    [InlineData("not drawn")]
    [InlineData("destroyed")]
    public void AMemberThatChangesLeavesItsBatchAtOnceAndForGood(string how)
    {
        Settle();
        var stone = BatchOf("Room/Floor")!;
        // The batch object lives on after losing a member, so its version number is what shows
        // that the mesh was rebuilt.
        int version = stone.Version;
        var wall = ShapeOf("Room/WallNorth");
        switch (how)
        {
            case "moved": wall.Node.Position += new Vector3(0, 0, 0.5f); break;
            // The wall's local position stays as it was; only its place in the world changes, and
            // with it that of the room's other shapes.
            case "room moved": wall.Object.Parent!.Node.Position += new Vector3(1, 0, 0); break;
            case "recoloured": wall.Material.Color = Wood; break;
            case "retiled": wall.Material.TextureScale = new Vector2(2, 2); break;
            case "hidden": wall.Object.Show(false); break;
            case "switched off": wall.Enabled = false; break;
            case "not drawn": wall.Visible = false; break;
            case "destroyed": wall.Object.Destroy(); break;
        }
        Frame();
        Assert.DoesNotContain(_batcher.Batches, b => b.Members.Contains(wall));
        Assert.NotEqual(version, stone.Version); // the merged mesh is built again without it
        // These four changes leave the wall visible, so it must turn up loose. After the other
        // four it is not drawn at all and must be in neither list.
        bool stillShown = how is "moved" or "room moved" or "recoloured" or "retiled";
        Assert.Equal(stillShown, _batcher.Loose.Contains(wall));
        // Moving the room moves the floor and crate as well, so none of its shapes may stay
        // merged. In the other cases the floor keeps its batch.
        if (how == "room moved") Assert.DoesNotContain(_batcher.Batches, b => b.Members.Any(m => m.Object.Parent?.Name == "Room"));
        else Assert.Contains(ShapeOf("Room/Floor"), BatchOf("Room/Floor")!.Members);

        // Brings the wall back, so the last check covers a shape that is visible and still, not
        // one that is merely absent.
        if (how is "hidden" or "switched off" or "not drawn")
        {
            if (how == "hidden") wall.Object.Show(true);
            if (how == "switched off") wall.Enabled = true;
            if (how == "not drawn") wall.Visible = true;
        }
        Settle();
        Assert.DoesNotContain(_batcher.Batches, b => b.Members.Contains(wall)); // once changed, drawn on its own
    }

    [Fact]
    public void AShapeShownLaterIsMergedOnceItHasStoodStill()
    {
        // Hidden before its first frame, so it has never been in a batch. That is why it may still
        // be merged later, unlike a merged wall that was hidden and shown again.
        var late = Shape("Late", _host.Find("Room"), new Vector3(-2, 0.5f, -2), Wood);
        late.Show(false);
        Settle();
        late.Show(true);
        Frame();
        // The frames spent hidden do not count as standing still, so it starts out loose.
        Assert.Contains("Late", Loose());
        Settle();
        Assert.Equal(["Crate", "Late"], BatchOf("Room/Crate")!.Members.Select(m => m.Object.Name).Order());
    }

    [Fact]
    public void ARoomAboutToBeShownIsMergedWhileHiddenAndShownWithThatBatchAtOnce()
    {
        var room = _host.Find("Room");
        var secret = Shape("Secret", room, new Vector3(1, 0.5f, 1), Wood);
        // Hidden on its own account as well as through the room, so showing the room would not
        // reveal it.
        secret.Show(false);
        room.Show(false);
        room.ShowsSoon = true;
        // Long enough for shapes about to be shown, yet too short for visible ones, as the shed
        // still being loose confirms.
        Frame(ShapeBatcher.UpcomingSettleFrames + 1);
        // Hidden, the room's shapes are gathered apart and drawn by nothing; what stays hidden in it stays out.
        Assert.DoesNotContain(_scene.Shapes, s => s.Object.Parent == room);
        Assert.DoesNotContain(secret.Get<MeshShape>(), _scene.Upcoming);
        Assert.True(_batcher.UpcomingSettled);
        var stone = BatchOf("Room/Floor")!;
        Assert.True(stone.Upcoming);
        Assert.Equal(["Floor", "WallNorth", "WallSouth"], stone.Members.Select(m => m.Object.Name).Order());
        Assert.Equal(["Door", "Glass"], _batcher.UpcomingLoose.Select(s => s.Object.Name).Order());
        Assert.Equal(["Shed"], Loose()); // a shown shape still stands a while before it is merged
        int version = stone.Version;

        room.Show(true);
        // A single frame, so a batch found now cannot have come from the ordinary settling time.
        Frame();
        // The first frame that shows the room draws the batch made ahead, as it was made.
        Assert.Same(stone, BatchOf("Room/Floor"));
        Assert.False(stone.Upcoming);
        Assert.Equal(version, stone.Version);
        Assert.False(room.ShowsSoon);
        Assert.Empty(_scene.Upcoming);
        Assert.Equal(["Door", "Glass", "Shed"], Loose());
        // A shape that settles beside it later joins that same batch.
        var late = Shape("LateStone", room, new Vector3(-3, 0.5f, -3), Stone);
        late.Get<MeshShape>().Material.Texture = _bricks;
        Settle();
        // The same batch object takes in the new member, so a batch made ahead goes on as an
        // ordinary one.
        Assert.Same(stone, BatchOf("Room/LateStone"));
    }

    [Fact]
    public void AShapeMovedAsItsRoomIsShownLeavesTheBatchMadeAhead()
    {
        var room = _host.Find("Room");
        room.Show(false);
        room.ShowsSoon = true;
        Frame(ShapeBatcher.UpcomingSettleFrames + 1);
        var stone = BatchOf("Room/Floor")!;
        int version = stone.Version;
        room.Show(true);
        // Moved after the room is shown but before the next sort, so the batcher must notice it in
        // the very frame that takes over the prepared batch.
        ShapeOf("Room/WallNorth").Node.Position += new Vector3(0, 0, 0.5f);
        Frame();
        Assert.Contains("WallNorth", Loose());
        Assert.False(stone.Upcoming);
        Assert.NotEqual(version, stone.Version); // made again without the wall
        Assert.Equal(["Floor", "WallSouth"], stone.Members.Select(m => m.Object.Name).Order());
    }

    /// <summary>
    /// Asks the rule directly, without drawing a frame. What sits on the parent counts as well,
    /// since a body or an animation there could move the shape.
    /// </summary>
    [Theory]
    [InlineData("plain", true)]
    [InlineData("collider and light", true)]
    [InlineData("a behaviour on it", false)]
    [InlineData("a body above it", false)]
    [InlineData("animated above it", false)]
    [InlineData("see-through", false)]
    public void WhatMayBeMerged(string what, bool merged)
    {
        var parent = _host.World.Create("Holder");
        var o = Shape("Thing", parent, Vector3.Zero, Wood);
        switch (what)
        {
            case "collider and light": o.Add<SphereVolume>(); o.Add<LightSource>(); break;
            case "a behaviour on it": o.Add<Recorder>(); break;
            case "a body above it": parent.Add<Body>(); break;
            case "animated above it": parent.Add<Animated>(); break;
            case "see-through": o.Get<MeshShape>().Material.Color = Wood with { A = 0.5f }; break;
        }
        Assert.Equal(merged, ShapeBatcher.CanMerge(o.Get<MeshShape>()));
    }

    [Fact]
    public void ANewSceneStartsAfresh()
    {
        Settle();
        Assert.NotEmpty(_batcher.Batches);
        _batcher.Clear();
        // One frame after clearing, everything is loose again, including shapes that had long
        // stood still, so the time they had stood is forgotten along with the batches.
        Frame();
        Assert.Empty(_batcher.Batches);
        Assert.Equal(_scene.Shapes.Count, _batcher.Loose.Count);
    }
}
