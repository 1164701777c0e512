using System.Numerics;
using Raylib_cs;

namespace Keyhole.Desktop;

/// <summary>
/// Our lighting: one directional light, up to <see cref="MaxPoints"/> coloured point and spot lights a shape (the
/// frame's lights that reach it, chosen by the drawer), a sky/ground ambient, emission, texture offset and scale,
/// and distance fog into the sky colour. It comes in two forms that look alike: one sums the point and spot
/// lights at every pixel, the other at every vertex, for meshes fine enough that the light between vertices
/// is smooth (the merged walls and floors, cut into small squares). On a software renderer those sums are
/// most of a frame's cost, and a vertex is shared by many pixels. A third form draws many copies of one
/// shape in one call, each copy placed by its own matrix (<see cref="UseInstanced"/>). The simple lighting
/// (<see cref="Simple"/>) has the same three forms without the sun's highlight and the rim, and with the fog
/// worked out at the vertices and spread across; its point lights are summed where the full lighting sums
/// them, so a coarse floor keeps its pools of light.
/// </summary>
public sealed class LitShader : IDisposable
{
    public const int MaxPoints = 8;

    // The sum of the point and spot lights at one place, shared by both forms.
    private const string PointSum = """
        uniform int pointCount;
        // Three rows a light, sent in one go: place and range; colour and the cosine of its cone's half
        // angle (below -1.5 for a light shining all round); the way a spot light points.
        uniform vec4 pointData[24];
        vec3 pointLight(vec3 at, vec3 n)
        {
            vec3 sum = vec3(0.0);
            for (int i = 0; i < pointCount; i++)
            {
                vec4 placed = pointData[i * 3];
                vec4 shade = pointData[i * 3 + 1];
                vec3 toLight = placed.xyz - at;
                float dist = length(toLight);
                // Beyond its range a light adds nothing: skip the rest of its sums.
                if (dist >= placed.w) continue;
                float fall = 1.0 - dist / placed.w;
                if (shade.w > -1.5)
                {
                    float along = dot(-toLight / max(dist, 0.0001), pointData[i * 3 + 2].xyz);
                    fall *= smoothstep(shade.w, shade.w + 0.06, along);
                }
                sum += shade.rgb * max(dot(n, toLight / max(dist, 0.0001)), 0.0) * fall * fall;
            }
            return sum;
        }
        """;

    private const string Vertex = """
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        // A merged mesh's members keep their own colours here; a shape drawn alone has none, and reads white.
        in vec4 vertexColor;
        #ifdef INSTANCED
        in mat4 instanceTransform;
        #endif
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec2 texOffset;
        uniform vec2 texScale;
        out vec3 fragPos;
        out vec2 fragUv;
        out vec3 fragNormal;
        // One colour a member, so the same at a triangle's three corners: taken as it is, not spread across.
        flat out vec4 fragTint;
        #ifdef POINTS_PER_VERTEX
        out vec3 fragPoints;
        #endif
        #ifdef SIMPLE
        uniform vec3 viewPos;
        uniform float fogDensity;
        out float fragFog;
        #endif
        void main()
        {
            fragTint = vertexColor;
            #ifdef INSTANCED
            // Each copy brings its own placement; mvp is then the view and projection alone.
            fragPos = vec3(instanceTransform * vec4(vertexPosition, 1.0));
            fragNormal = normalize(transpose(inverse(mat3(instanceTransform))) * vertexNormal);
            #else
            fragPos = vec3(matModel * vec4(vertexPosition, 1.0));
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            #endif
            fragUv = vertexTexCoord * texScale + texOffset;
            #ifdef POINTS_PER_VERTEX
            fragPoints = pointLight(fragPos, fragNormal);
            #endif
            #ifdef SIMPLE
            fragFog = clamp(1.0 - exp(-fogDensity * length(viewPos - fragPos)), 0.0, 0.85);
            #endif
            #ifdef INSTANCED
            gl_Position = mvp * instanceTransform * vec4(vertexPosition, 1.0);
            #else
            gl_Position = mvp * vec4(vertexPosition, 1.0);
            #endif
        }
        """;

    private const string Fragment = """
        in vec3 fragPos;
        in vec2 fragUv;
        in vec3 fragNormal;
        flat in vec4 fragTint;
        #ifdef POINTS_PER_VERTEX
        in vec3 fragPoints;
        #endif
        #ifdef SIMPLE
        in float fragFog;
        #endif
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 sunDir;
        uniform vec3 sunColor;
        uniform vec3 skyAmbient;
        uniform vec3 groundAmbient;
        uniform vec3 emission;
        uniform int unlit;
        uniform vec3 viewPos;
        uniform vec3 fogColor;
        uniform float fogDensity;
        out vec4 finalColor;
        void main()
        {
            vec4 base = texture(texture0, fragUv) * colDiffuse * fragTint;
            vec3 colour = base.rgb;
            if (unlit == 0)
            {
                vec3 n = normalize(fragNormal);
                if (!gl_FrontFacing) n = -n;
                        #ifdef SIMPLE
                vec3 light = mix(groundAmbient, skyAmbient, n.y * 0.5 + 0.5) + sunColor * max(dot(n, -sunDir), 0.0);
                #ifdef POINTS_PER_VERTEX
                light += fragPoints;
                #else
                light += pointLight(fragPos, n);
                #endif
                colour = base.rgb * light;
                #else
                vec3 toView = normalize(viewPos - fragPos);
                vec3 light = mix(groundAmbient, skyAmbient, n.y * 0.5 + 0.5);
                float sun = max(dot(n, -sunDir), 0.0);
                light += sunColor * sun;
                vec3 halfway = normalize(-sunDir + toView);
                float shine = pow(max(dot(n, halfway), 0.0), 24.0) * 0.18 * step(0.0, sun);
                #ifdef POINTS_PER_VERTEX
                light += fragPoints;
                #else
                light += pointLight(fragPos, n);
                #endif
                float rim = pow(1.0 - max(dot(n, toView), 0.0), 3.0) * 0.12;
                colour = base.rgb * light + sunColor * shine + rim * skyAmbient;
                #endif
            }
            colour += emission;
            #ifdef SIMPLE
            colour = mix(colour, fogColor, fragFog);
            #else
            float fog = 1.0 - exp(-fogDensity * length(viewPos - fragPos));
            colour = mix(colour, fogColor, clamp(fog, 0.0, 0.85));
            #endif
            finalColor = vec4(colour, base.a);
        }
        """;

    private readonly Form _perPixel;
    private readonly Form _perVertex;
    private readonly Form _instanced;
    private readonly Form _simplePerPixel;
    private readonly Form _simplePerVertex;
    private readonly Form _simpleInstanced;
    private readonly Form[] _forms;
    private Form _current;
    private PointLight[] _scene = new PointLight[16];
    private int _sceneCount;

    public LitShader()
    {
        _perPixel = new Form(false, false);
        _perVertex = new Form(true, false);
        _instanced = new Form(false, true);
        _simplePerPixel = new Form(false, false, simple: true);
        _simplePerVertex = new Form(true, false, simple: true);
        _simpleInstanced = new Form(false, true, simple: true);
        _forms = [_perPixel, _perVertex, _instanced, _simplePerPixel, _simplePerVertex, _simpleInstanced];
        _current = _perPixel;
    }

    /// <summary>Both forms compiled (a driver that refuses one gets raylib's plain shader for everything).</summary>
    public bool IsReady => _perPixel.IsReady && _perVertex.IsReady;

    /// <summary>
    /// Whether shapes are lit the simple way (a driver that refused its forms keeps the full lighting). Set
    /// between frames: the frame's lights and scene go to every form alike.
    /// </summary>
    public bool Simple
    {
        get => _useSimple;
        set => _useSimple = value && _simplePerPixel.IsReady && _simplePerVertex.IsReady && (_simpleInstanced.IsReady || !_instanced.IsReady);
    }

    private bool _useSimple;

    /// <summary>
    /// Where every form takes a vertex's position, normal, texture place and colour, or null if the forms differ or
    /// lack one (raylib's own meshes then carry the merged geometry).
    /// </summary>
    public unsafe VertexPlaces? SharedVertexPlaces
    {
        get
        {
            if (!IsReady) return null;
            VertexPlaces? shared = null;
            // The simple forms draw the same merged meshes, so they must take them at the same places too.
            var forms = _simplePerPixel.IsReady && _simplePerVertex.IsReady
                ? new[] { _perPixel, _perVertex, _simplePerPixel, _simplePerVertex } : new[] { _perPixel, _perVertex };
            foreach (var form in forms)
            {
                int p = form.Shader.Locs[(int)ShaderLocationIndex.VertexPosition];
                int n = form.Shader.Locs[(int)ShaderLocationIndex.VertexNormal];
                int t = form.Shader.Locs[(int)ShaderLocationIndex.VertexTexcoord01];
                int c = form.Shader.Locs[(int)ShaderLocationIndex.VertexColor];
                if (p < 0 || n < 0 || t < 0 || c < 0) return null;
                var places = new VertexPlaces((uint)p, (uint)n, (uint)t, (uint)c);
                if (shared != null && shared != places) return null;
                shared = places;
            }
            return shared;
        }
    }

    /// <summary>
    /// Shapes drawn alone carry no colours at their vertices: the vertex colour they read is then the one
    /// left for it, which is set to white here (the drawer does so as each view begins).
    /// </summary>
    public unsafe void ShapesAloneReadWhite()
    {
        var white = new Vector4(1f, 1f, 1f, 1f);
        foreach (var form in _forms)
        {
            if (!form.IsReady) continue;
            int at = form.Shader.Locs[(int)ShaderLocationIndex.VertexColor];
            if (at >= 0) Rlgl.SetVertexAttributeDefault(at, &white, (int)ShaderAttributeDataType.Vec4, 4);
        }
    }

    /// <summary>Whether the driver took the copies-at-once form (without it, copies are drawn one by one).</summary>
    public bool CanInstance => _instanced.IsReady;

    /// <summary>Picks the form the next shapes are drawn with and returns its shader, for the material.</summary>
    public Shader Use(bool pointsPerVertex)
    {
        _current = _useSimple ? (pointsPerVertex ? _simplePerVertex : _simplePerPixel) : pointsPerVertex ? _perVertex : _perPixel;
        return _current.Shader;
    }

    /// <summary>Picks the form that draws many placed copies of a shape at once, lit at every pixel.</summary>
    public Shader UseInstanced()
    {
        _current = _useSimple ? _simpleInstanced : _instanced;
        return _current.Shader;
    }

    public void SetScene(Vector3 sunDirection, Vector3 sunColour, Vector3 sky, Vector3 ground, Vector3 viewPosition, Vector3 fogColour, float fogDensity)
    {
        var sun = Vector3.Normalize(sunDirection);
        foreach (var form in _forms) form.SetScene(sun, sunColour, sky, ground, viewPosition, fogColour, fogDensity);
    }

    /// <summary>Forgets the frame's lights; <see cref="AddPoint"/> then lists them again.</summary>
    public void ClearPoints()
    {
        _sceneCount = 0;
        foreach (var form in _forms) form.ForgetPoints();
    }

    /// <summary>A light shining all round, or within a cone about <paramref name="direction"/> when <paramref name="coneDegrees"/> is above 0.</summary>
    public void AddPoint(Vector3 position, Vector3 colour, float range, Vector3 direction = default, float coneDegrees = 0f)
    {
        if (_sceneCount == _scene.Length) Array.Resize(ref _scene, _scene.Length * 2);
        _scene[_sceneCount++] = new PointLight(
            position, colour, MathF.Max(range, 0.01f),
            direction.LengthSquared() > 0f ? Vector3.Normalize(direction) : Vector3.Zero,
            coneDegrees > 0f ? MathF.Cos(Math.Clamp(coneDegrees, 1f, 179f) * 0.5f * MathF.PI / 180f) : -2f);
    }

    /// <summary>
    /// The lights the next shapes are lit by: at most <see cref="MaxPoints"/> of the frame's lights, by their
    /// place in the list. The same set as the form's last shape's is not sent again.
    /// </summary>
    public void UsePoints(ReadOnlySpan<int> lights) => _current.UsePoints(lights, _scene);

    public void SetSurface(Vector2 offset, Vector2 scale, Vector3 emission, bool unlit) => _current.SetSurface(offset, scale, emission, unlit);

    /// <summary>
    /// Readies the current form for meshes already placed in the world: the camera's matrices (and an identity
    /// model) are sent once a view, not once a mesh.
    /// </summary>
    public void PlaceInWorld(in Matrix4x4 view, in Matrix4x4 projection, in Matrix4x4 viewProjection) =>
        _current.PlaceInWorld(view, projection, viewProjection);

    /// <summary>The surface colour of the next placed meshes (sent only when it changes).</summary>
    public void SetColour(Vector4 colour) => _current.SetColour(colour);

    /// <summary>
    /// raylib's own mesh call just drew with the current form: it sent its own matrices and colour, so the
    /// next placed mesh sends them again.
    /// </summary>
    public void DrawnByRaylib() => _current.ForgetPlaced();

    /// <summary>A new view: every form's camera matrices are out of date.</summary>
    public void NewView()
    {
        foreach (var form in _forms) form.ForgetPlaced();
    }

    public void Dispose()
    {
        foreach (var form in _forms) form.Dispose();
    }

    private readonly record struct Surface(Vector2 Offset, Vector2 Scale, Vector3 Emission, bool Unlit);

    private readonly record struct PointLight(Vector3 Position, Vector3 Colour, float Range, Vector3 Direction, float Cone);

    /// <summary>One compiled form of the lighting, with its uniform places and the lights it was last sent.</summary>
    private sealed class Form : IDisposable
    {
        private readonly int _texOffset, _texScale, _sunDir, _sunColor, _sky, _ground, _emission, _unlit, _viewPos, _fogColor, _fogDensity, _pointCount, _pointData;
        private readonly Vector4[] _pointRows = new Vector4[MaxPoints * 3];
        private readonly int[] _used = new int[MaxPoints];
        private int _usedCount = -1;
        // What was last sent, so an unchanged surface, camera or colour is not sent again.
        private Surface? _surface;
        private bool _cameraSent, _colourSent;
        private Vector4 _colour;

        public unsafe Form(bool pointsPerVertex, bool instanced, bool simple = false)
        {
            string head = "#version 330\n" + (pointsPerVertex ? "#define POINTS_PER_VERTEX\n" : "") + (instanced ? "#define INSTANCED\n" : "")
                + (simple ? "#define SIMPLE\n" : "");
            Shader = Raylib.LoadShaderFromMemory(head + PointSum + Vertex, head + (pointsPerVertex ? "" : PointSum) + Fragment);
            // The copies' matrices come in as a vertex attribute, where raylib looks for the model matrix.
            if (instanced && IsReady) Shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(Shader, "instanceTransform");
            _texOffset = Loc("texOffset"); _texScale = Loc("texScale");
            _sunDir = Loc("sunDir"); _sunColor = Loc("sunColor"); _sky = Loc("skyAmbient"); _ground = Loc("groundAmbient");
            _emission = Loc("emission"); _unlit = Loc("unlit"); _viewPos = Loc("viewPos");
            _fogColor = Loc("fogColor"); _fogDensity = Loc("fogDensity");
            _pointCount = Loc("pointCount"); _pointData = Loc("pointData");
        }

        public Shader Shader { get; }
        public bool IsReady => Shader.Id > 0 && Raylib.IsShaderReady(Shader);

        private int Loc(string name) => Raylib.GetShaderLocation(Shader, name);

        public void SetScene(Vector3 sunDir, Vector3 sunColour, Vector3 sky, Vector3 ground, Vector3 viewPosition, Vector3 fogColour, float fogDensity)
        {
            Set(_sunDir, sunDir);
            Set(_sunColor, sunColour);
            Set(_sky, sky);
            Set(_ground, ground);
            Set(_viewPos, viewPosition);
            Set(_fogColor, fogColour);
            Raylib.SetShaderValue(Shader, _fogDensity, fogDensity, ShaderUniformDataType.Float);
        }

        public void ForgetPoints() => _usedCount = -1;

        public void UsePoints(ReadOnlySpan<int> lights, PointLight[] scene)
        {
            int count = Math.Min(lights.Length, MaxPoints);
            if (count == _usedCount && lights[..count].SequenceEqual(_used.AsSpan(0, count))) return;
            for (int i = 0; i < count; i++)
            {
                var l = scene[lights[i]];
                _used[i] = lights[i];
                _pointRows[i * 3] = new Vector4(l.Position, l.Range);
                _pointRows[i * 3 + 1] = new Vector4(l.Colour, l.Cone);
                _pointRows[i * 3 + 2] = new Vector4(l.Direction, 0f);
            }
            _usedCount = count;
            Raylib.SetShaderValue(Shader, _pointCount, count, ShaderUniformDataType.Int);
            if (count == 0) return;
            Raylib.SetShaderValueV(Shader, _pointData, _pointRows, ShaderUniformDataType.Vec4, count * 3);
        }

        public void SetSurface(Vector2 offset, Vector2 scale, Vector3 emission, bool unlit)
        {
            var surface = new Surface(offset, scale, emission, unlit);
            if (_surface == surface) return;
            _surface = surface;
            Raylib.SetShaderValue(Shader, _texOffset, offset, ShaderUniformDataType.Vec2);
            Raylib.SetShaderValue(Shader, _texScale, scale, ShaderUniformDataType.Vec2);
            Set(_emission, emission);
            Raylib.SetShaderValue(Shader, _unlit, unlit ? 1 : 0, ShaderUniformDataType.Int);
        }

        public unsafe void PlaceInWorld(in Matrix4x4 view, in Matrix4x4 projection, in Matrix4x4 viewProjection)
        {
            if (_cameraSent) return;
            Rlgl.EnableShader(Shader.Id);
            SetMatrix(ShaderLocationIndex.MatrixView, view);
            SetMatrix(ShaderLocationIndex.MatrixProjection, projection);
            SetMatrix(ShaderLocationIndex.MatrixModel, Matrix4x4.Identity);
            SetMatrix(ShaderLocationIndex.MatrixNormal, Matrix4x4.Identity);
            SetMatrix(ShaderLocationIndex.MatrixMvp, viewProjection);
            int sampler = Shader.Locs[(int)ShaderLocationIndex.MapAlbedo];
            if (sampler != -1) Raylib.SetShaderValue(Shader, sampler, 0, ShaderUniformDataType.Int);
            _cameraSent = true;
        }

        public unsafe void SetColour(Vector4 colour)
        {
            if (_colourSent && _colour == colour) return;
            int at = Shader.Locs[(int)ShaderLocationIndex.ColorDiffuse];
            if (at != -1) Raylib.SetShaderValue(Shader, at, colour, ShaderUniformDataType.Vec4);
            _colour = colour;
            _colourSent = true;
        }

        public void ForgetPlaced()
        {
            _cameraSent = false;
            _colourSent = false;
        }

        private unsafe void SetMatrix(ShaderLocationIndex which, Matrix4x4 matrix)
        {
            int at = Shader.Locs[(int)which];
            if (at != -1) Rlgl.SetUniformMatrix(at, matrix);
        }

        private void Set(int loc, Vector3 v) => Raylib.SetShaderValue(Shader, loc, v, ShaderUniformDataType.Vec3);

        public void Dispose() => Raylib.UnloadShader(Shader);
    }
}
