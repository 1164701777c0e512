namespace Keyhole.Engine;

/// <summary>
/// What a frame draws, gathered in one walk over the shown objects: cameras (the main one first, then by
/// depth), lights, shapes and sprites. The lists are reused, so gathering allocates nothing once grown.
/// </summary>
public sealed class RenderScene
{
    public List<CameraView> Cameras { get; } = new();
    public List<LightSource> Lights { get; } = new();
    public List<MeshShape> Shapes { get; } = new();
    public List<SpriteShape> Sprites { get; } = new();
    public CameraView? Main { get; private set; }

    public void Gather(World world)
    {
        Cameras.Clear(); Lights.Clear(); Shapes.Clear(); Sprites.Clear();
        Main = null;
        var roots = world.Roots;
        for (int i = 0; i < roots.Count; i++) Walk(roots[i]);
        SortCameras();
    }

    private void Walk(SceneObject o)
    {
        if (!o.IsLive || !o.Shown) return;
        var components = o.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.Enabled) continue;
            switch (c)
            {
                case MeshShape m when m.Visible: Shapes.Add(m); break;
                case SpriteShape s when s.Visible: Sprites.Add(s); break;
                case LightSource l: Lights.Add(l); break;
                case CameraView cam:
                    Cameras.Add(cam);
                    if (Main == null && cam.IsMain) Main = cam;
                    break;
            }
        }
        for (int i = 0; i < o.ChildCount; i++) Walk(o.Child(i));
    }

    private void SortCameras()
    {
        // Insertion sort: a handful of cameras, and no allocation.
        for (int i = 1; i < Cameras.Count; i++)
        {
            var c = Cameras[i];
            int j = i - 1;
            while (j >= 0 && Before(c, Cameras[j])) { Cameras[j + 1] = Cameras[j]; j--; }
            Cameras[j + 1] = c;
        }
    }

    private bool Before(CameraView a, CameraView b)
    {
        if (a == Main) return b != Main;
        if (b == Main) return false;
        return a.Depth < b.Depth;
    }
}
