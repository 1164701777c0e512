using System.Numerics;
using Keyhole.Engine;
using Raylib_cs;

namespace Keyhole.Desktop;

/// <summary>
/// Draws the world through a camera: a sky gradient, the lit shapes, world sprites and blob shadows under
/// figures. The engine's world is left-handed and raylib's is right-handed, so every position and direction
/// is mirrored in Z on the way (which keeps +X on the right of the screen and the triangles' winding).
/// </summary>
public sealed class WorldDrawer : IDisposable
{
    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(1f, 1f, -1f);

    private readonly MeshLibrary _meshes = new();
    private readonly MergedMeshes _merged;
    private readonly MergedMeshes _still;
    private readonly ShapeBatcher _batcher = new();
    private readonly Func<MeshShape, Matrix4x4> _placement;
    private readonly Func<MeshShape, float> _cutStep;
    private readonly TextureCache _textures = new();
    private readonly LitShader _shader = new();
    private readonly SpriteTextures _sprites;
    private readonly DrawOrder _queue = new();
    private readonly InstancedCopies _copies = new();
    private readonly GpuStateCache _bound = new();
    private readonly LightPicker _lights = new();
    private readonly int[] _picked = new int[LitShader.MaxPoints];
    private readonly float[] _pickedDistances = new float[LitShader.MaxPoints];
    private readonly Func<MeshShape, Matrix4x4> _modelMatrix;
    private ViewFrustum _frustum;
    private ViewDetail _detail;
    private Matrix4x4 _view, _projection, _viewProjection;
    private Raylib_cs.Material _material;
    // False when the driver refused our lighting: raylib's plain shader then draws everything.
    private readonly bool _lit;

    public WorldDrawer(SpriteTextures sprites)
    {
        _sprites = sprites;
        _material = Raylib.LoadMaterialDefault();
        _lit = _shader.IsReady;
        var places = _shader.SharedVertexPlaces;
        _merged = new MergedMeshes(_meshes, places);
        _still = new MergedMeshes(_meshes, places);
        _placement = Placement;
        _cutStep = CutStep;
        _modelMatrix = ModelMatrix;
    }

    /// <summary>Whether the world is lit the simple way (every light at the vertices, no highlight or rim).</summary>
    public bool SimpleLighting { get => _shader.Simple; set => _shader.Simple = value; }

    /// <summary>Draw calls the world made since <see cref="ResetCounts"/> (meshes, shadows, sprites).</summary>
    public int DrawCalls { get; private set; }
    /// <summary>Shapes drawn since <see cref="ResetCounts"/> (a merged mesh counts every shape in it).</summary>
    public int ShapesDrawn { get; private set; }

    /// <summary>Merged meshes built since <see cref="BeginFrame"/>, to draw or ahead of time.</summary>
    public int MeshesBuilt => _merged.MeshesMade - _builtBefore;
    private int _builtBefore;

    /// <summary>Starts a frame: the counts go back to 0 and the gathered shapes are sorted into merged batches and loose ones.</summary>
    public void BeginFrame(RenderScene scene)
    {
        DrawCalls = 0;
        ShapesDrawn = 0;
        _builtBefore = _merged.MeshesMade;
        _batcher.Sort(scene.Shapes, scene.Upcoming);
        _merged.Keep(_batcher.Batches);
    }

    private bool _allPainted;

    /// <summary>
    /// Paints one surface the scene's shapes use and the window has not painted yet, hidden ones included (a
    /// mission's rooms while its objective card is up), so the first frames that show them do not stop to
    /// paint; false once every surface in the scene is painted. Called on frames that kept their picture.
    /// </summary>
    public bool PaintAhead(World world)
    {
        if (_allPainted) return false;
        var roots = world.Roots;
        for (int i = 0; i < roots.Count; i++)
            if (PaintAhead(roots[i])) return true;
        _allPainted = true;
        return false;
    }

    private bool PaintAhead(SceneObject o)
    {
        if (!o.IsLive) return false;
        var components = o.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is MeshShape { Material.Texture: { } texture } && !_textures.Has(texture))
            {
                _textures.For(texture);
                return true;
            }
        for (int i = 0; i < o.ChildCount; i++)
            if (PaintAhead(o.Child(i))) return true;
        return false;
    }

    private readonly List<LightSource> _lightsWithUpcoming = new();
    private bool _rehearsed;
    private int _rehearsedUpcoming;

    /// <summary>
    /// Prepares the drawing of the shapes the game is about to show (<see cref="RenderScene.Upcoming"/>, a
    /// mission's rooms behind its objective card), after a frame's drawing or on a frame that kept its picture:
    /// first their merged meshes, at every detail, built a few milliseconds' worth a frame under the lights that
    /// will show with them;
    /// then, once all are built, everything they need drawn once into a single pixel of the hidden back buffer,
    /// so the renderer has made each shader form and state it will use. The frame that first shows them then
    /// draws as fast as any other. False once nothing is left to prepare.
    /// </summary>
    public bool Prepare(RenderScene scene, ScreenFit fit)
    {
        if (scene.Upcoming.Count == 0 || !_batcher.UpcomingSettled) return false;
        var view = scene.Main ?? (scene.Cameras.Count > 0 ? scene.Cameras[0] : null);
        if (view == null) return false;
        // What is about to show, as it stands: once it is prepared, nothing more is done until it changes.
        int upcoming = scene.Upcoming.Count;
        var batches = _batcher.Batches;
        for (int i = 0; i < batches.Count; i++)
            if (batches[i].Upcoming) upcoming = unchecked(upcoming * 31 + batches[i].Version);
        if (_rehearsed && upcoming == _rehearsedUpcoming) return false;
        _lightsWithUpcoming.Clear();
        _lightsWithUpcoming.AddRange(scene.Lights);
        _lightsWithUpcoming.AddRange(scene.UpcomingLights);
        var eye = ToRaylib(view.Node.Position);
        SetLights(_lightsWithUpcoming, view, eye);
        long started = System.Diagnostics.Stopwatch.GetTimestamp();
        bool built = false;
        for (int i = 0; i < batches.Count; i++)
        {
            if (!batches[i].Upcoming) continue;
            while (_merged.BuildAhead(batches[i], _placement, _cutStep))
            {
                built = true;
                if (System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds > PrepareMilliseconds) return true;
            }
        }
        if (built) return true;
        Rehearse(view, fit);
        _rehearsed = true;
        _rehearsedUpcoming = upcoming;
        return false;
    }

    /// <summary>How long a frame spends building meshes ahead.</summary>
    private const double PrepareMilliseconds = 4;

    /// <summary>
    /// Draws the upcoming batches at every detail and the upcoming loose shapes once, through the drawing a frame
    /// uses, into one pixel of the back buffer; the next drawn frame clears it. The lights must be set.
    /// </summary>
    private void Rehearse(CameraView view, ScreenFit fit)
    {
        int calls = DrawCalls, shapes = ShapesDrawn;
        var camera = CameraFor(view);
        _frustum = ViewFrustum.Of(view);
        SeeFrom(view, fit);
        BeginView(camera, view);
        KeepCameraMatrices();
        Rlgl.Viewport(0, 0, 1, 1);
        var batches = _batcher.Batches;
        for (int i = 0; i < batches.Count; i++)
        {
            var batch = batches[i];
            if (!batch.Upcoming) continue;
            for (var detail = DetailLevel.Near; detail <= DetailLevel.Far; detail++)
                DrawBatchMeshes(batch, _merged.At(batch, _placement, _cutStep, detail));
        }
        var queued = _queue.FillAll(_batcher.UpcomingLoose, view.Node.Position);
        _copies.Group(queued, _lit && _shader.CanInstance, _lights, _picked, _pickedDistances, _detail);
        DrawQueued(queued);
        _bound.Release();
        if (SimpleLighting) DrawSkyBehind(view, camera, fit);
        // The figures' shadow discs, drawn by the window library's own shader.
        DrawShadow(Vector3.Zero, 0.5f);
        var transparent = _queue.Transparent;
        for (int i = 0; i < transparent.Count; i++) DrawShape(transparent[i], ShapeBounds.Of(transparent[i]));
        Raylib.EndMode3D();
        // Ending a drawing to a picture that was never begun puts back the window's own viewport and projection.
        Raylib.EndTextureMode();
        DrawCalls = calls;
        ShapesDrawn = shapes;
    }

    /// <summary>A new scene was loaded: its static shapes are merged afresh once they have settled.</summary>
    public void NewScene()
    {
        _allPainted = false;
        _rehearsed = false;
        _batcher.Clear();
        _merged.Clear();
    }

    /// <summary>The merged batches being drawn (the render measuring mode reads them).</summary>
    public IReadOnlyList<ShapeBatch> Batches => _batcher.Batches;

    public static Vector3 ToRaylib(Vector3 v) => new(v.X, v.Y, -v.Z);

    public static Camera3D CameraFor(CameraView view) => new()
    {
        Position = ToRaylib(view.Node.Position),
        Target = ToRaylib(view.Node.Position + view.Node.Forward),
        Up = ToRaylib(view.Node.Up),
        FovY = view.FieldOfView,
        Projection = CameraProjection.Perspective,
    };

    /// <summary>The sky: a vertical gradient from the camera's clear colour, lighter towards the horizon.</summary>
    public static void DrawSky(CameraView view, ScreenFit fit)
    {
        var top = Theme.ToRaylib((view.ClearColor * 0.75f) with { A = 1f });
        var horizon = Theme.ToRaylib(Horizon(view.ClearColor));
        Raylib.DrawRectangleGradientV(0, 0, fit.WindowWidth, fit.WindowHeight, top, horizon);
    }

    /// <summary>
    /// The sky as a quad facing the camera just inside its far plane, filling the picture, its top and bottom
    /// coloured as <see cref="DrawSky"/> colours the window's; the depth test leaves it out wherever an opaque
    /// surface is nearer.
    /// </summary>
    private static void DrawSkyBehind(CameraView view, Camera3D camera, ScreenFit fit)
    {
        var top = Theme.ToRaylib((view.ClearColor * 0.75f) with { A = 1f });
        var horizon = Theme.ToRaylib(Horizon(view.ClearColor));
        var forward = Vector3.Normalize(camera.Target - camera.Position);
        var right = Vector3.Normalize(Vector3.Cross(forward, camera.Up));
        var up = Vector3.Cross(right, forward);
        float far = MathF.Max(view.Far, view.Near + 1f);
        float distance = far * 0.98f;
        float halfHeight = distance * MathF.Tan(camera.FovY * 0.5f * MathF.PI / 180f) * 1.01f;
        float halfWidth = halfHeight * fit.WindowWidth / MathF.Max(fit.WindowHeight, 1f);
        var middle = camera.Position + forward * distance;
        var topLeft = middle + up * halfHeight - right * halfWidth;
        var topRight = middle + up * halfHeight + right * halfWidth;
        var bottomLeft = middle - up * halfHeight - right * halfWidth;
        var bottomRight = middle - up * halfHeight + right * halfWidth;
        Rlgl.DisableBackfaceCulling();
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(top.R, top.G, top.B, 255);
        Rlgl.Vertex3f(topLeft.X, topLeft.Y, topLeft.Z);
        Rlgl.Color4ub(horizon.R, horizon.G, horizon.B, 255);
        Rlgl.Vertex3f(bottomLeft.X, bottomLeft.Y, bottomLeft.Z);
        Rlgl.Vertex3f(bottomRight.X, bottomRight.Y, bottomRight.Z);
        Rlgl.Color4ub(top.R, top.G, top.B, 255);
        Rlgl.Vertex3f(topRight.X, topRight.Y, topRight.Z);
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    private static Keyhole.Engine.Color Horizon(Keyhole.Engine.Color c) =>
        Keyhole.Engine.Color.Lerp(c, new Keyhole.Engine.Color(0.75f, 0.8f, 0.88f), 0.25f) with { A = 1f };

    /// <summary>
    /// Draws the world; with <paramref name="skyBehind"/> the sky gradient is drawn after the opaque shapes, just
    /// inside the far plane, so only the pixels no opaque surface covers are filled (the simple lighting's way:
    /// a software renderer pays for every pixel it fills, and a room seen from inside covers most of the sky).
    /// </summary>
    public void Draw(RenderScene scene, CameraView view, ScreenFit fit, bool skyBehind = false)
    {
        view.ViewArea = fit.WindowArea;
        var camera = CameraFor(view);
        SetLights(scene.Lights, view, camera.Position);
        _frustum = ViewFrustum.Of(view);
        SeeFrom(view, fit);
        BeginView(camera, view);
        KeepCameraMatrices();
        var queued = _queue.Fill(_batcher, _frustum, view.Node.Position);
        _copies.Group(queued, _lit && _shader.CanInstance, _lights, _picked, _pickedDistances, _detail);
        DrawQueued(queued);
        _bound.Release();
        if (skyBehind) DrawSkyBehind(view, camera, fit);
        DrawShadows(scene, view.Runtime.Physics);
        var transparent = _queue.Transparent;
        for (int i = 0; i < transparent.Count; i++)
        {
            var bounds = ShapeBounds.Of(transparent[i]);
            if (_frustum.Sees(bounds)) DrawShape(transparent[i], bounds);
        }
        DrawSprites(scene, camera);
        Raylib.EndMode3D();
    }

    /// <summary>Draws the queued opaque batches and shapes, copies of one another together.</summary>
    private void DrawQueued(Span<QueuedDraw> queued)
    {
        for (int i = 0; i < queued.Length; i++)
        {
            ref readonly var d = ref queued[i];
            if (d.Batch != null) DrawBatch(d.Batch, _merged);
            else if (_copies.At(i) is not { } copies) DrawShape(d.Shape!, d.Bounds);
            else if (copies.Shapes.Count == 1) DrawShape(d.Shape!, d.Bounds, copies);
            else DrawCopies(copies);
        }
    }

    private void SetLights(List<LightSource> lights, CameraView view, Vector3 eye)
    {
        var sunDir = ToRaylib(Vector3.Normalize(new Vector3(-0.4f, -1f, 0.6f)));
        var sunColour = new Vector3(0.55f, 0.53f, 0.5f);
        for (int i = 0; i < lights.Count; i++)
        {
            var l = lights[i];
            if (l.Kind != LightKind.Directional) continue;
            sunDir = ToRaylib(l.Node.Forward);
            sunColour = Colour(l.Color) * l.Intensity;
            break;
        }
        var sky = Colour(view.ClearColor) * 0.3f + new Vector3(0.3f, 0.31f, 0.35f);
        var ground = new Vector3(0.2f, 0.18f, 0.17f);
        _shader.SetScene(sunDir, sunColour, sky, ground, eye, Colour(Horizon(view.ClearColor)), view.FogDensity);
        // Every light that can show is listed once a frame; each shape then takes those that reach it.
        _lights.Begin(lights);
        _shader.ClearPoints();
        var points = _lights.Lights;
        for (int i = 0; i < points.Count; i++)
        {
            var l = points[i];
            _shader.AddPoint(ToRaylib(l.Node.Position), Colour(l.Color) * l.Intensity, l.Range,
                ToRaylib(l.Node.Forward), l.Kind == LightKind.Spot ? l.SpotAngle : 0f);
        }
    }

    private static Vector3 Colour(Keyhole.Engine.Color c) => new(c.R, c.G, c.B);

    /// <summary>Where a shape's primitive goes in raylib's world: the primitive's fix-up, then the node's world pose, mirrored.</summary>
    public Matrix4x4 Placement(MeshShape s) => _meshes.Local(s.Shape) * Mirror * s.Node.WorldMatrix * Mirror;

    /// <summary>The raylib model matrix of a shape (raylib's matrices are the transpose of ours).</summary>
    public Matrix4x4 ModelMatrix(MeshShape s) => Matrix4x4.Transpose(Placement(s));

    /// <summary>Where the eye is and how large the picture, for the detail each shape is drawn at.</summary>
    private void SeeFrom(CameraView view, ScreenFit fit) =>
        _detail = new ViewDetail(view.Node.Position, fit.WindowHeight, view.FieldOfView);

    private void DrawBatch(ShapeBatch batch, MergedMeshes built) =>
        DrawBatchMeshes(batch, built.For(batch, _placement, _cutStep, _detail.PixelsPerUnit(batch.Bounds)));

    private unsafe void DrawBatchMeshes(ShapeBatch batch, List<MergedMesh> meshes)
    {
        int lit = _lights.Pick(batch.Bounds, _picked);
        var surface = batch.Surface;
        _material.Maps[(int)MaterialMapIndex.Albedo].Texture = _textures.For(surface.Texture);
        _material.Maps[(int)MaterialMapIndex.Albedo].Color = Theme.ToRaylib(surface.Color);
        var emission = Colour(surface.Emission);
        for (int i = 0; i < meshes.Count; i++)
        {
            // Each form of the lighting keeps its own uniforms, so the lights and surface go to the one used.
            UseLighting(meshes[i].PointsPerVertex, lit);
            _shader.SetSurface(surface.Offset, surface.Scale, emission, surface.Unlit);
            if (_lit) DrawPlaced(meshes[i].Mesh);
            else Raylib.DrawMesh(meshes[i].Mesh, _material, Matrix4x4.Identity);
            DrawCalls++;
        }
        ShapesDrawn += batch.Members.Count;
    }

    /// <summary>
    /// Whether a shape's own vertices are close enough together for its lights to be summed at them: every
    /// light that reaches it is far compared with its size (no side longer than the step a cut surface would
    /// take), so the light changes little from one vertex to the next. A figure under ceiling lamps qualifies;
    /// a tall pillar beside a lamp does not.
    /// </summary>
    private bool SmoothUnderItsLights(in Engine.BoundingBox bounds, ReadOnlySpan<float> lightDistances)
    {
        var size = bounds.Max - bounds.Min;
        return MergedGeometry.SmoothAtVertices(MathF.Max(size.X, MathF.Max(size.Y, size.Z)), lightDistances);
    }

    /// <summary>How finely a merged wall or floor is cut: by how near the nearest light that reaches it is now.</summary>
    private float CutStep(MeshShape shape)
    {
        float nearest = _lights.NearestReaching(ShapeBounds.Of(shape));
        return float.IsFinite(nearest) ? MergedGeometry.StepFor([nearest]) : MergedGeometry.StepFor([]);
    }

    /// <summary>
    /// Draws a mesh already placed in the world (a merged batch) with the material's shader: only what changes
    /// from one batch to the next is sent. The general mesh call works out and sends the model, normal, view and
    /// projection matrices for every mesh, and lets go of the shader, texture and vertex arrays after each one,
    /// which the software renderer pays for at the next draw; a level seen whole makes over a thousand of these
    /// draws a frame. The texture and vertex arrays stay bound until <see cref="GpuStateCache.Release"/>.
    /// </summary>
    private unsafe void DrawPlaced(Mesh mesh)
    {
        Rlgl.EnableShader(_material.Shader.Id);
        _shader.PlaceInWorld(_view, _projection, _viewProjection);
        var map = _material.Maps[(int)MaterialMapIndex.Albedo];
        _shader.SetColour(new Vector4(map.Color.R / 255f, map.Color.G / 255f, map.Color.B / 255f, map.Color.A / 255f));
        _bound.DrawPlaced(mesh, map.Texture.Id);
    }

    /// <summary>
    /// Starts drawing the world from <paramref name="camera"/>, with the view's own near and far planes in place
    /// of the graphics library's fixed ones: its perspective matrix is read back and its depth terms set again
    /// (the terms across and up do not depend on the planes).
    /// </summary>
    private static void BeginView(Camera3D camera, CameraView view)
    {
        Raylib.BeginMode3D(camera);
        float near = MathF.Max(view.Near, 0.01f), far = MathF.Max(view.Far, view.Near + 1f);
        var projection = Rlgl.GetMatrixProjection();
        projection.M33 = -(far + near) / (far - near);
        projection.M34 = -2f * far * near / (far - near);
        Rlgl.SetMatrixProjection(projection);
    }

    /// <summary>The camera's matrices for this view, which every placed batch is drawn with.</summary>
    private void KeepCameraMatrices()
    {
        _view = Rlgl.GetMatrixModelview();
        _projection = Rlgl.GetMatrixProjection();
        _viewProjection = Raymath.MatrixMultiply(_view, _projection);
        _shader.NewView();
        if (_lit) _shader.ShapesAloneReadWhite();
        _bound.Forget();
    }

    private void UseLighting(bool pointsPerVertex, int lights)
    {
        if (!_lit) return;
        _material.Shader = _shader.Use(pointsPerVertex);
        _shader.UsePoints(_picked.AsSpan(0, lights));
    }

    private unsafe void DrawCopies(CopySet set)
    {
        if (InstancedCopies.IsSkipped(set)) return;
        _bound.Release();
        _material.Shader = _shader.UseInstanced();
        _shader.UsePoints(set.Lights.AsSpan(0, set.LightCount));
        var m = set.Shapes[0].Material;
        _material.Maps[(int)MaterialMapIndex.Albedo].Texture = _textures.For(m.Texture);
        _material.Maps[(int)MaterialMapIndex.Albedo].Color = Theme.ToRaylib(m.Color);
        _shader.SetSurface(m.TextureOffset, m.TextureScale, Colour(m.EffectiveEmission), m.Unlit);
        var placements = _copies.PlacementsOf(set, _modelMatrix);
        Raylib.DrawMeshInstanced(_meshes.Mesh(set.Kind, set.Far), _material, placements, set.Shapes.Count);
        _shader.DrawnByRaylib();
        DrawCalls++;
        ShapesDrawn += set.Shapes.Count;
    }

    /// <summary>Draws one shape, lit by the lights <paramref name="picked"/> holds when they were chosen already.</summary>
    private unsafe void DrawShape(MeshShape s, in Engine.BoundingBox bounds, CopySet? picked = null)
    {
        _bound.Release();
        int lit;
        if (picked != null)
        {
            lit = picked.LightCount;
            picked.Lights.AsSpan(0, lit).CopyTo(_picked);
            picked.Distances.AsSpan(0, lit).CopyTo(_pickedDistances);
        }
        else lit = _lights.Pick(bounds, _picked, _pickedDistances);
        UseLighting(SmoothUnderItsLights(bounds, _pickedDistances.AsSpan(0, lit)), lit);
        var m = s.Material;
        var texture = _textures.For(m.Texture);
        var colour = Theme.ToRaylib(m.Color);
        var emission = Colour(m.EffectiveEmission);
        var matrix = ModelMatrix(s);
        _material.Maps[(int)MaterialMapIndex.Albedo].Texture = texture;
        _material.Maps[(int)MaterialMapIndex.Albedo].Color = colour;
        _shader.SetSurface(m.TextureOffset, m.TextureScale, emission, m.Unlit);
        var mesh = _meshes.Mesh(s.Shape, far: _detail.PixelsPerUnit(bounds) < Detail.RoundSidesPixels);
        Raylib.DrawMesh(mesh, _material, matrix);
        if (_lit) _shader.DrawnByRaylib();
        DrawCalls++;
        ShapesDrawn++;
    }

    /// <summary>
    /// Soft dark discs under standing figures, so they read as standing on the floor: a capsule whose lower end
    /// is just above a floor-like surface (a short ray down finds it) gets one where the ray met the floor.
    /// </summary>
    private void DrawShadows(RenderScene scene, PhysicsWorld physics)
    {
        var shapes = scene.Shapes;
        for (int i = 0; i < shapes.Count; i++)
        {
            var s = shapes[i];
            if (s.Shape != ShapeKind.Capsule) continue;
            var feet = s.Node.PointToWorld(new Vector3(0f, -1f, 0f));
            if (!physics.Raycast(new Keyhole.Engine.Ray(feet + new Vector3(0f, 0.05f, 0f), new Vector3(0f, -1f, 0f)), 0.35f, out var hit, includeZones: false)) continue;
            if (hit.Normal.Y < 0.7f) continue;
            var scale = s.Node.WorldScale;
            float r = 0.55f * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Z));
            DrawShadow(ToRaylib(hit.Point) + new Vector3(0f, 0.015f, 0f), r);
            DrawCalls++;
        }
    }

    private static void DrawShadow(Vector3 at, float r)
    {
        Raylib.DrawCylinder(at, r, r, 0.005f, 20, new Raylib_cs.Color(0, 0, 0, 70));
        Raylib.DrawCylinder(at, r * 0.7f, r * 0.7f, 0.008f, 20, new Raylib_cs.Color(0, 0, 0, 50));
    }

    private void DrawSprites(RenderScene scene, Camera3D camera)
    {
        var sprites = scene.Sprites;
        for (int i = 0; i < sprites.Count; i++)
        {
            var s = sprites[i];
            var texture = _sprites.For(s);
            var scale = s.Node.WorldScale;
            var size = new Vector2(s.Size.X * scale.X, s.Size.Y * scale.Y);
            var tint = Theme.ToRaylib(s.Color);
            if (s.Billboard)
            {
                var source = new Rectangle(0, 0, texture.Width, texture.Height);
                Raylib.DrawBillboardPro(camera, texture, source, ToRaylib(s.Node.Position), camera.Up, size, size * 0.5f, 0f, tint);
            }
            else DrawFlat(texture, ToRaylib(s.Node.Position), ToRaylib(s.Node.Right) * (size.X * 0.5f), ToRaylib(s.Node.Up) * (size.Y * 0.5f), tint);
            DrawCalls++;
        }
    }

    /// <summary>A picture lying in its node's XY plane, seen from both sides.</summary>
    private static void DrawFlat(Texture2D texture, Vector3 centre, Vector3 halfRight, Vector3 halfUp, Raylib_cs.Color tint)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        Corner(centre - halfRight + halfUp, 0f, 0f);
        Corner(centre - halfRight - halfUp, 0f, 1f);
        Corner(centre + halfRight - halfUp, 1f, 1f);
        Corner(centre + halfRight + halfUp, 1f, 0f);
        Rlgl.End();
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    private static void Corner(Vector3 p, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }

    /// <summary>
    /// The render measuring mode's lean drawing of a still frame: the sky, then every opaque shape merged per
    /// surface (<paramref name="still"/>), each lit by the lights that reach it, then the see-through shapes;
    /// no gathering, no batching rules, no sorting, no shadows or sprites.
    /// </summary>
    public void DrawStill(IReadOnlyList<ShapeBatch> still, IReadOnlyList<MeshShape> seeThrough, RenderScene scene, CameraView view, ScreenFit fit)
    {
        var camera = CameraFor(view);
        SetLights(scene.Lights, view, camera.Position);
        _frustum = ViewFrustum.Of(view);
        SeeFrom(view, fit);
        BeginView(camera, view);
        KeepCameraMatrices();
        for (int i = 0; i < still.Count; i++) DrawBatch(still[i], _still);
        _bound.Release();
        for (int i = 0; i < seeThrough.Count; i++) DrawShape(seeThrough[i], ShapeBounds.Of(seeThrough[i]));
        Raylib.EndMode3D();
    }

    /// <summary>Lets go of the lean drawing's merged meshes.</summary>
    public void ForgetStill() => _still.Clear();

    public void Dispose()
    {
        _merged.Dispose();
        _still.Dispose();
        _meshes.Dispose();
        _textures.Dispose();
        _shader.Dispose();
    }
}
