namespace Keyhole.Engine;

/// <summary>
/// A value that game code reaches through a static member (a coordinator's live instance, a count kept across
/// missions) but that each running game holds for itself: the static field is a <c>PerRuntime&lt;T&gt;</c>, and
/// the value lives in the <see cref="Runtime"/>. Two games in one process (the tests run many side by side)
/// never see each other's values, and a game that ends takes its values with it.
/// </summary>
public sealed class PerRuntime<T>
{
    private readonly int _slot = Runtime.NewSlot();

    /// <summary>The value that <paramref name="runtime"/> holds (a variable: it can be assigned).</summary>
    public ref T? In(Runtime runtime) => ref runtime.Held<T>(_slot).Value;

    /// <summary>
    /// The value held by the game at work on this thread (<see cref="Runtime.Current"/>). With no game there,
    /// it reads as the default and an assignment is kept nowhere.
    /// </summary>
    public T? Current
    {
        get => Runtime.Current is { } r ? In(r) : default;
        set
        {
            if (Runtime.Current is { } r) In(r) = value;
        }
    }
}
