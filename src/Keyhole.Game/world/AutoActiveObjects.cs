using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>Shows a list of objects a while after the scene starts.</summary>
public sealed class AutoActiveObjects : Behaviour
{
    public SceneObject?[] ObjectsToActive = [];
    public float Delay;

    protected override void OnSceneStart() => StartRoutine(ShowLater());

    private IEnumerator<Wait> ShowLater()
    {
        yield return Wait.Seconds(Delay);
        foreach (var o in ObjectsToActive) o?.Show(true);
    }
}
