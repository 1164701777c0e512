namespace Keyhole.Engine;

/// <summary>
/// What a frame draws, gathered in one walk over the shown objects: cameras (the main one first, then by
/// depth), lights, shapes and sprites. The lists are reused, so gathering allocates nothing once grown.
/// Hidden objects the game is about to show (<see cref="SceneObject.ShowsSoon"/>) are gathered apart, as
/// they will be drawn once shown: a window prepares their drawing ahead and draws none of them.
/// </summary>
public sealed class RenderScene
{
    public List<CameraView> Cameras { get; } = new();
    public List<LightSource> Lights { get; } = new();
    public List<MeshShape> Shapes { get; } = new();
    public List<SpriteShape> Sprites { get; } = new();
    public CameraView? Main { get; private set; }
    /// <summary>The shapes of hidden objects about to be shown, as they will show (not drawn).</summary>
    public List<MeshShape> Upcoming { get; } = new();
    /// <summary>The lights that will show with <see cref="Upcoming"/>.</summary>
    public List<LightSource> UpcomingLights { get; } = new();

    public void Gather(World world)
    {
        Cameras.Clear(); Lights.Clear(); Shapes.Clear(); Sprites.Clear();
        Upcoming.Clear(); UpcomingLights.Clear();
        Main = null;
        var roots = world.Roots;
        for (int i = 0; i < roots.Count; i++) Walk(roots[i]);
        SortCameras();
    }

    /// <summary>Gathers a live object whose parent is shown, and what is shown below it.</summary>
    private void Walk(SceneObject o)
    {
        if (!o.IsLive) return;
        if (!o.Shown)
        {
            // Only the object about to be shown counts as shown: what stays hidden below it stays out.
            if (o.ShowsSoon) WalkUpcoming(o);
            return;
        }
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

    private void WalkUpcoming(SceneObject o)
    {
        var components = o.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.Enabled) continue;
            if (c is MeshShape { Visible: true } m) Upcoming.Add(m);
            else if (c is LightSource l) UpcomingLights.Add(l);
        }
        for (int i = 0; i < o.ChildCount; i++)
        {
            var child = o.Child(i);
            if (child.IsLive && child.ShownSelf) WalkUpcoming(child);
        }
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
