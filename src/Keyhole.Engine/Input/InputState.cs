namespace Keyhole.Engine;

/// <summary>Where input comes from (the desktop window, a script, a test).</summary>
public interface IInputSource
{
    void Read(InputFrame frame);
}

/// <summary>The raw input of one frame, filled by an input source.</summary>
public sealed class InputFrame
{
}

/// <summary>Input that tests and scripts set by hand.</summary>
public sealed class ScriptedInput : IInputSource
{
    public void Read(InputFrame frame) { }
}

/// <summary>This frame's input as the components read it.</summary>
public sealed class InputState
{
    private readonly InputFrame _frame = new();

    internal InputState(IInputSource source) => Source = source;

    public IInputSource Source { get; set; }

    internal void Poll(Clock clock) => Source.Read(_frame);
}
