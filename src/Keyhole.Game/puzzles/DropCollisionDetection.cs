using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>On each placement item: touching the current zone ("Drop") places the picked item on it with a small jump.</summary>
public sealed class DropCollisionDetection : Behaviour
{
    protected override void OnEntered(Collider col)
    {
        if (col.Object.Tag != "Drop") return;
        var input = GameobjectDragAndDrop.Live;
        if (input == null) return;
        input.StartRoutine(input.Behaviour());
        // After a press that picked nothing there is no item to jump: the placement still counts.
        input.target?.Node.JumpTo(col.Node.Position, 0.5f, 1, 0.5f).WithEase(Ease.Linear);
    }
}
