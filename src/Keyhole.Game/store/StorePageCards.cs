using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>Shows the name card of the model on show in the model store and hides the others.</summary>
public sealed class StorePageCards : Behaviour
{
    public StoreManager Store = null!;
    public SceneObject[] Cards = [];

    private int _shown = -1;

    protected override void OnLateFrame()
    {
        int index = Store.arrayIndex;
        if (index == _shown) return;
        _shown = index;
        for (int i = 0; i < Cards.Length; i++) Cards[i].Show(i == index);
    }
}
