using System.Numerics;
using Keyhole.Desktop;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

/// <summary>
/// Walls and floors merged into one mesh have their faces cut into squares, lit at the vertices: the cut
/// faces must cover exactly what the box covered, face the same way, carry the same texture, and meet their
/// neighbours without cracks; the squares are finer the nearer a light.
/// </summary>
public sealed class MergedGeometryTests
{
    [Theory]
    [InlineData(new[] { 0, 1, 2 }, new[] { 0, 2, 3 }, 0, 1, 2, 3)]
    [InlineData(new[] { 1, 2, 0 }, new[] { 2, 3, 0 }, 0, 1, 2, 3)]
    [InlineData(new[] { 4, 5, 6 }, new[] { 6, 7, 4 }, 4, 5, 6, 7)]
    public void TwoTrianglesSharingASideRunBothWaysAreOneQuad(int[] first, int[] second, int a, int b, int c, int d) =>
        Assert.Equal(new Quad(a, b, c, d), Quad.Of(first, second));

    [Theory]
    [InlineData(new[] { 0, 1, 2 }, new[] { 0, 3, 2 })] // the shared side runs the same way: the two face apart
    [InlineData(new[] { 0, 1, 2 }, new[] { 2, 3, 4 })] // one corner in common
    [InlineData(new[] { 0, 1, 2 }, new[] { 3, 4, 5 })]
    public void TrianglesThatDoNotMakeAQuadAreRefused(int[] first, int[] second) => Assert.Null(Quad.Of(first, second));

    [Fact]
    public void WeldingKeepsEveryTriangleAndJoinsOnlyCornersThatAreTheSame()
    {
        // Three loose triangles: two make a smooth square, the third stands up from its side with its own
        // normal, so the corners it shares in place with the square must stay apart (a hard edge).
        var up = new Vector3(0f, 1f, 0f);
        var side = new Vector3(0f, 0f, 1f);
        Vector3[] positions = [new(0, 0, 0), new(1, 0, 0), new(1, 0, 1), new(0, 0, 0), new(1, 0, 1), new(0, 0, 1), new(0, 0, 0), new(1, 0, 0), new(0, 1, 0)];
        Vector3[] normals = [up, up, up, up, up, up, side, side, side];
        Vector2[] uvs = [new(0, 0), new(1, 0), new(1, 1), new(0, 0), new(1, 1), new(0, 1), new(0, 0), new(1, 0), new(0, 1)];
        var loose = new MeshSource(positions, normals, uvs, Enumerable.Range(0, 9).ToArray());

        var welded = loose.Welded();

        Assert.Equal(7, welded.Positions.Length);
        Assert.Equal(9, welded.Indices.Length);
        for (int i = 0; i < 9; i++)
        {
            int at = welded.Indices[i];
            Assert.Equal((positions[i], normals[i], uvs[i]), (welded.Positions[at], welded.Normals[at], welded.Uvs[at]));
        }
    }

    [Theory]
    [InlineData(0.5f, 0.5f, 2f)] // the far cylinder
    [InlineData(0.5f, 0f, 1f)]   // the far cone
    public void FarCylindersAndConesFaceOutwardOnEveryTriangle(float bottom, float top, float height)
    {
        var tube = MeshLibrary.Tube(bottom, top, height, 10);
        var middle = new Vector3(0f, height / 2f, 0f);
        for (int t = 0; t < tube.Indices.Length; t += 3)
        {
            var a = tube.Positions[tube.Indices[t]];
            var b = tube.Positions[tube.Indices[t + 1]];
            var c = tube.Positions[tube.Indices[t + 2]];
            // Counter-clockwise from outside, as the renderer keeps front faces, and lit the way it faces.
            var facing = Vector3.Cross(b - a, c - a);
            Assert.True(Vector3.Dot(facing, (a + b + c) / 3f - middle) > 0f, $"triangle {t / 3} faces inward");
            for (int k = 0; k < 3; k++)
                Assert.True(Vector3.Dot(facing, tube.Normals[tube.Indices[t + k]]) > 0f, $"triangle {t / 3} is lit from behind");
        }
        var highest = tube.Positions.Max(p => p.Y);
        var widest = tube.Positions.Max(p => new Vector2(p.X, p.Z).Length());
        Assert.Equal(height, highest, 4);
        Assert.Equal(bottom, widest, 4);
    }

    [Fact]
    public void ARoundedMeshHasNoQuads() => Assert.Null(Quad.AllOf(new[] { 0, 1, 2, 0, 2, 3, 0, 3, 4, 0, 4, 1, 5, 1, 2 }));

    [Theory]
    [InlineData(0.2f, 1f, 1)]
    [InlineData(1f, 1f, 1)]
    [InlineData(1.5f, 1f, 2)]
    [InlineData(20f, 1f, 20)]
    [InlineData(20f, 0.25f, 64)]
    [InlineData(500f, 1f, 64)]
    [InlineData(3f, 0.4f, 8)]
    public void ASideIsCutIntoAsFewPiecesAsTheStepAllows(float length, float step, int cuts) =>
        Assert.Equal(cuts, MergedGeometry.Cuts(length, step));

    [Theory]
    [InlineData(new float[0], 1f)]
    [InlineData(new[] { 9f }, 1f)]
    [InlineData(new[] { 1f }, 0.4f)]
    [InlineData(new[] { 9f, 0.5f, 3f }, 0.2f * 1.25f)]
    [InlineData(new[] { 0f }, 0.25f)]
    public void TheNearestLightSetsTheStep(float[] distances, float step) =>
        Assert.Equal(step, MergedGeometry.StepFor(distances), 4);

    [Theory]
    [InlineData(100f, 1f, DetailLevel.Near)]      // a floor under the player: squares of 100 pixels
    [InlineData(20f, 0.25f, DetailLevel.Middle)]  // a wall by a lamp, further off: its fine squares would be 5 pixels
    [InlineData(8f, 1f, DetailLevel.Near)]
    [InlineData(7.9f, 1f, DetailLevel.Far)]
    [InlineData(13f, 0.5f, DetailLevel.Middle)]
    [InlineData(12f, 0.25f, DetailLevel.Middle)]
    [InlineData(11.9f, 0.25f, DetailLevel.Far)]
    [InlineData(2.5f, 1f, DetailLevel.Far)]       // a level seen whole from high above
    public void ABatchIsDrawnInTheDetailItsSizeOnScreenCallsFor(float pixelsPerUnit, float finestStep, DetailLevel detail) =>
        Assert.Equal(detail, Detail.For(pixelsPerUnit, finestStep));

    [Fact]
    public void AUnitCoversFewerPixelsFurtherOffAndInAWiderView()
    {
        // 60 degrees of a 720-pixel picture: one unit 10 away is about 62 pixels.
        Assert.InRange(Detail.PixelsPerUnit(10f, 720f, 60f), 62.3f, 62.4f);
        Assert.Equal(Detail.PixelsPerUnit(10f, 720f, 60f) / 2, Detail.PixelsPerUnit(20f, 720f, 60f), 3);
        Assert.True(Detail.PixelsPerUnit(10f, 720f, 90f) < Detail.PixelsPerUnit(10f, 720f, 60f));
        Assert.True(float.IsFinite(Detail.PixelsPerUnit(0f, 720f, 60f)));
    }

    [Theory]
    [InlineData(0.6f, new[] { 3f, 5f }, true)]   // a figure's torso under ceiling lamps
    [InlineData(2.4f, new[] { 3f }, false)]      // a tall pillar beside a lamp
    [InlineData(0.6f, new[] { 1f, 5f }, false)]  // the torso right under a lamp: 0.4 across is the most
    [InlineData(0.1f, new[] { 0.2f }, false)]    // a bulb's own light all but touching its shade
    [InlineData(0.3f, new float[0], false)]
    public void ALooseShapeIsLitAtItsVerticesOnlyWhereTheLightIsSmoothAcrossIt(float largestSide, float[] distances, bool smooth) =>
        Assert.Equal(smooth, MergedGeometry.SmoothAtVertices(largestSide, distances));

    /// <summary>A floor slab 20 by 0.2 by 12, turned 30 degrees and lifted: each face cut into squares of at most 1.</summary>
    private static (MergedGeometry Cut, Matrix4x4 Place) CutSlab(float step = 1f)
    {
        var place = Matrix4x4.CreateScale(20f, 0.2f, 12f) * Matrix4x4.CreateRotationY(MathF.PI / 6f) * Matrix4x4.CreateTranslation(3f, 1f, -2f);
        var cube = UnitCube();
        var cut = new MergedGeometry();
        cut.AddCut(cube, Quad.AllOf(cube.Indices)!, place, step, new Vector2(2f, 3f), new Vector2(0.5f, 0f), Vector4.One);
        return (cut, place);
    }

    [Fact]
    public void MembersOfDifferentColoursKeepTheirOwnColourInOneMesh()
    {
        // A red crate cut fine beside a lamp and a blue one drawn whole share one mesh: each vertex carries its own.
        var cube = UnitCube();
        var red = new Vector4(0.8f, 0.1f, 0.1f, 1f);
        var blue = new Vector4(0.1f, 0.2f, 0.9f, 1f);
        var merged = new MergedGeometry();
        merged.AddCut(cube, Quad.AllOf(cube.Indices)!, Matrix4x4.CreateTranslation(-2f, 0.5f, 0f), 0.25f, Vector2.One, Vector2.Zero, red);
        int redVertices = merged.Positions.Count;
        merged.AddWhole(cube, Matrix4x4.CreateTranslation(2f, 0.5f, 0f), Vector2.One, Vector2.Zero, blue);
        Assert.Equal(merged.Positions.Count, merged.Colours.Count);
        for (int i = 0; i < merged.Positions.Count; i++)
            Assert.Equal(merged.Positions[i].X < 0f ? red : blue, merged.Colours[i]);
        Assert.True(redVertices > cube.Positions.Length, "the red crate was not cut");
    }

    [Fact]
    public void ACutSlabCoversItsSurfaceFacingOutWithNoSquareLongerThanTheStep()
    {
        var (cut, _) = CutSlab();
        double area = 0;
        var centre = new Vector3(3f, 1f, -2f);
        for (int i = 0; i < cut.Indices.Count; i += 3)
        {
            Vector3 a = cut.Positions[cut.Indices[i]], b = cut.Positions[cut.Indices[i + 1]], c = cut.Positions[cut.Indices[i + 2]];
            var cross = Vector3.Cross(b - a, c - a);
            area += cross.Length() / 2;
            // Each triangle turns the way its face looks: outwards, along its vertices' normal.
            Assert.True(Vector3.Dot(cross, cut.Normals[cut.Indices[i]]) > 0, $"triangle {i / 3} faces inwards");
            Assert.True(Vector3.Dot(cut.Normals[cut.Indices[i]], (a + b + c) / 3 - centre) > 0, $"triangle {i / 3}'s normal points inwards");
            // Half a square: its longest side is the square's diagonal.
            float longest = MathF.Max(Vector3.Distance(a, b), MathF.Max(Vector3.Distance(b, c), Vector3.Distance(c, a)));
            Assert.True(longest <= MathF.Sqrt(2f) + 1e-4f, $"triangle {i / 3} is larger than half a square of 1 ({longest})");
        }
        Assert.Equal(2 * (20 * 0.2 + 20 * 12 + 0.2 * 12), area, 3);
    }

    [Fact]
    public void EveryVertexOnASlabsEdgeIsSharedByBothFacesThatMeetThere()
    {
        // Faces meet without cracks when the vertices along a shared edge are the same points in both.
        var (cut, place) = CutSlab();
        Matrix4x4.Invert(place, out var back);
        var byFace = cut.Positions.Select((p, i) => (Local: Vector3.Transform(p, back), Normal: cut.Normals[i])).ToList();
        int edgeVertices = 0;
        foreach (var (local, normal) in byFace)
        {
            int onEdges = new[] { local.X, local.Y, local.Z }.Count(v => MathF.Abs(MathF.Abs(v) - 0.5f) < 1e-4f);
            if (onEdges < 2) continue;
            edgeVertices++;
            Assert.Contains(byFace, other => Vector3.Dot(other.Normal, normal) < 0.5f && Vector3.Distance(other.Local, local) < 1e-4f);
        }
        Assert.True(edgeVertices > 100, $"only {edgeVertices} vertices on the slab's edges");
    }

    [Fact]
    public void TheTextureRunsAcrossACutFaceAsItRanAcrossTheWholeFace()
    {
        // The top face's corners keep their coordinates (tiling and offset baked in) and a point halfway across
        // has the coordinate halfway between.
        var (cut, place) = CutSlab();
        var cube = UnitCube();
        var top = Quad.AllOf(cube.Indices)!.Single(q => cube.Normals[q.A].Y > 0.5f);
        Vector2 Expected(Vector2 uv) => uv * new Vector2(2f, 3f) + new Vector2(0.5f, 0f);
        Vector2 At(Vector3 local) => cut.Uvs[cut.Positions.Select((p, i) => (p, i)).Where(x => cut.Normals[x.i].Y > 0.5f)
            .MinBy(x => Vector3.Distance(x.p, Vector3.Transform(local, place))).i];
        foreach (int corner in new[] { top.A, top.B, top.C, top.D })
            Assert.Equal(Expected(cube.Uvs[corner]), At(cube.Positions[corner]));
        var middle = (cube.Positions[top.A] + cube.Positions[top.C]) / 2;
        Assert.Equal(Expected((cube.Uvs[top.A] + cube.Uvs[top.C]) / 2), At(middle));
    }

    [Fact]
    public void ASlabNearALightIsCutFinerButWithinTheVertexBudget()
    {
        var (coarse, _) = CutSlab(1f);
        var (fine, _) = CutSlab(MergedGeometry.FinestStep);
        Assert.True(fine.Positions.Count > coarse.Positions.Count * 4, $"{fine.Positions.Count} vertices against {coarse.Positions.Count}");
        var cube = UnitCube();
        var huge = Matrix4x4.CreateScale(400f, 400f, 400f);
        var (vertices, _) = MergedGeometry.CutSize(cube, Quad.AllOf(cube.Indices)!, huge, MergedGeometry.FinestStep);
        Assert.Equal(6 * 65 * 65, vertices);
        Assert.True(vertices <= ushort.MaxValue);
    }

    /// <summary>A cube of side 1 about the origin as four corners a face, each face's triangles (0, 1, 2) and (0, 2, 3), looking outwards.</summary>
    private static MeshSource UnitCube()
    {
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var uvs = new List<Vector2>();
        var indices = new List<int>();
        var right = new Vector3(1, 0, 0);
        var up = new Vector3(0, 1, 0);
        var ahead = new Vector3(0, 0, 1);
        foreach (var n in new[] { right, -right, up, -up, ahead, -ahead })
        {
            // Two sides across the face, turned so (u x v) points along the normal.
            var u = MathF.Abs(n.Y) > 0.5f ? right : up;
            var v = Vector3.Cross(n, u);
            int start = positions.Count;
            foreach (var (s, t) in new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) })
            {
                positions.Add((n + s * u + t * v) * 0.5f);
                normals.Add(n);
                uvs.Add(new Vector2((s + 1) / 2, (t + 1) / 2));
            }
            // (u x v) = (u x (n x u)) = n, so the corners run anticlockwise seen from outside.
            indices.AddRange(new[] { start, start + 1, start + 2, start, start + 2, start + 3 });
        }
        return new MeshSource(positions.ToArray(), normals.ToArray(), uvs.ToArray(), indices.ToArray());
    }
}

/// <summary>Loose shapes drawn in one call must be true copies: anything a player could see differ keeps them apart.</summary>
public sealed class CopyKeyTests
{
    private static MeshShape Shape(HeadlessHost host, Action<Material>? change = null, ShapeKind kind = ShapeKind.Box)
    {
        var shape = host.World.Create("Boot").Add<MeshShape>();
        shape.Shape = kind;
        shape.Material = new Material { Color = new Keyhole.Engine.Color(0.2f, 0.2f, 0.25f) };
        change?.Invoke(shape.Material);
        return shape;
    }

    [Fact]
    public void TwoShapesAlikeUnderTheSameLightsAreCopies()
    {
        using var host = new HeadlessHost();
        Assert.Equal(CopyKey.Of(Shape(host), false, new[] { 3, 1 }), CopyKey.Of(Shape(host), false, new[] { 3, 1 }));
    }

    public static TheoryData<string> Differences => new() { "colour", "texture", "emission", "unlit", "tiling", "offset", "primitive", "lights", "light order", "detail" };

    [Theory]
    [MemberData(nameof(Differences))]
    public void AnyDifferenceAPlayerCouldSeeKeepsThemApart(string difference)
    {
        using var host = new HeadlessHost();
        var first = CopyKey.Of(Shape(host), false, new[] { 3, 1 });
        var other = difference switch
        {
            "colour" => CopyKey.Of(Shape(host, m => m.Color = new Keyhole.Engine.Color(0.2f, 0.2f, 0.26f)), false, new[] { 3, 1 }),
            "texture" => CopyKey.Of(Shape(host, m => m.Texture = Texture.FromName("Stripes:#9A4A3A:#6A2A20:8")), false, new[] { 3, 1 }),
            "emission" => CopyKey.Of(Shape(host, m => { m.Emission = Keyhole.Engine.Color.White; m.SwitchOn(Material.EmissionSwitch); }), false, new[] { 3, 1 }),
            "unlit" => CopyKey.Of(Shape(host, m => m.Unlit = true), false, new[] { 3, 1 }),
            "tiling" => CopyKey.Of(Shape(host, m => m.TextureScale = new Vector2(2f, 1f)), false, new[] { 3, 1 }),
            "offset" => CopyKey.Of(Shape(host, m => m.TextureOffset = new Vector2(0.5f, 0f)), false, new[] { 3, 1 }),
            "primitive" => CopyKey.Of(Shape(host, kind: ShapeKind.Sphere), false, new[] { 3, 1 }),
            "lights" => CopyKey.Of(Shape(host), false, new[] { 3 }),
            "light order" => CopyKey.Of(Shape(host), false, new[] { 1, 3 }),
            _ => CopyKey.Of(Shape(host), true, new[] { 3, 1 }),
        };
        Assert.NotNull(other);
        Assert.NotEqual(first, other);
    }

    [Fact]
    public void AShapeLitByALightPastTheIndexesAKeyHoldsIsNeverACopy()
    {
        using var host = new HeadlessHost();
        Assert.Null(CopyKey.Of(Shape(host), false, new[] { 2, 70_000 }));
        Assert.NotNull(CopyKey.Of(Shape(host), false, new[] { 0, 1, 2, 3, 4, 5, 6, 65_535 }));
    }
}
