namespace Keyhole.Engine;

/// <summary>Where input comes from (the desktop window, a script, a test). Called once per frame.</summary>
public interface IInputSource
{
    /// <summary>
    /// Fills this frame's raw input. Pointer, buttons and keys keep last frame's values unless the source
    /// changes them; axes, touches and the focus flag are cleared before every read.
    /// </summary>
    void Read(InputFrame frame);
}
