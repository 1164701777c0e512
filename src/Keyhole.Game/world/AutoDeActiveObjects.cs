using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>Hides a list of objects a while after the scene starts.</summary>
public sealed class AutoDeActiveObjects : Behaviour
{
    public SceneObject?[] ObjectsToActive = [];
    public float Delay;

    protected override void OnSceneStart() => StartRoutine(HideLater());

    private IEnumerator<Wait> HideLater()
    {
        yield return Wait.Seconds(Delay);
        foreach (var o in ObjectsToActive) o?.Show(false);
    }
}
