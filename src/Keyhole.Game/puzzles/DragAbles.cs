using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>
/// A placement set: the items under "Drags" go, in order, onto the zones under "Drops" (zone i takes item i).
/// Which item may be picked ("DragDrop") and which zone takes it ("Drop") is carried by their tags, moved on
/// by one at each placement.
/// </summary>
public sealed class DragAbles : Behaviour
{
    public SceneObject?[] DragObjects = [];
    public SceneObject?[] DropObjects = [];
    public SceneObject? Drags;
    public SceneObject? Drops;
    public int ObjectCount;
    private static readonly PerRuntime<DragAbles> Held = new();
    /// <summary>The crate set that started last of the game at work on this thread (each running game has its own).</summary>
    public static DragAbles? instance { get => Held.Current; set => Held.Current = value; }

    /// <summary>Runs once, when the last item has been placed: a mission binds its next step here.</summary>
    public UiEvent AllPlaced = new();

    protected override void OnSceneStart()
    {
        Held.In(Runtime) = this;
        Drags = Object.ChildNamed("Drags");
        Drops = Object.ChildNamed("Drops");
        if (Drags == null || Drops == null)
        {
            Log("Placement set " + Object.Path + " needs children named Drags and Drops");
            DragObjects = [];
            DropObjects = [];
            return;
        }
        DragObjects = new SceneObject?[Drags.ChildCount];
        DropObjects = new SceneObject?[Drops.ChildCount];
        for (int i = 0; i < DragObjects.Length; i++)
        {
            DragObjects[i] = Drags.Child(i);
            // A set with fewer zones than items leaves the missing zones empty.
            if (i < DropObjects.Length) DropObjects[i] = Drops.Child(i);
        }
    }

    /// <summary>One placement: the current item and zone are used up and the next pair becomes current.</summary>
    public void Pick_Drag_Drop()
    {
        ObjectCount++;
        int n = ObjectCount;
        if (n > DragObjects.Length) return;
        Retag(DragObjects, n - 1, "Dropped");
        Retag(DropObjects, n - 1, "Untagged");
        if (n < DragObjects.Length)
        {
            Retag(DragObjects, n, "DragDrop");
            Retag(DropObjects, n, "Drop");
        }
        else AllPlaced.Invoke();
    }

    private static void Retag(SceneObject?[] list, int index, string tag)
    {
        if (index < list.Length && list[index] != null) list[index]!.Tag = tag;
    }
}
