using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>A group of lights, the children of one object: dark at scene start, switched on or off together.</summary>
public sealed class LightsBehaviour : Behaviour
{
    public SceneObject[] Lights = [];

    protected override void OnSceneStart()
    {
        Lights = new SceneObject[Object.ChildCount];
        for (int i = 0; i < Lights.Length; i++) Lights[i] = Object.Child(i);
        foreach (var light in Lights) light.Show(false);
    }

    public void LightOnOff(bool Behave)
    {
        foreach (var light in Lights) light.Show(Behave);
    }
}
