using System.Numerics;
using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>
/// The player's shooter-and-melee input: the left mouse button or F swings the right arm, with whatever
/// weapon it holds, in a visible arc. A press on the interface, or one a puzzle or a drag took for itself,
/// is not an attack; so the press is judged after every frame step has seen it. The mission only switches
/// it on and off.
/// </summary>
public sealed class PlayerCombat : Behaviour
{
    /// <summary>The arm that swings (its rest pose is taken at start).</summary>
    public Node? Arm;
    public float SwingSeconds = 0.4f;
    public float SwingDegrees = 110f;
    public SoundSource? SwingSound;

    private Quaternion _rest = Quaternion.Identity;
    private float _swingLeft = -1f;

    /// <summary>Swings started since the scene began.</summary>
    public int Swings { get; private set; }

    /// <summary>True while an attack swing plays.</summary>
    public bool IsSwinging => _swingLeft > 0f;

    protected override void OnSceneStart()
    {
        if (Arm != null) _rest = Arm.LocalRotation;
    }

    protected override void OnDisabled()
    {
        if (_swingLeft > 0f && Arm != null) Arm.LocalRotation = _rest;
        _swingLeft = -1f;
    }


    /// <summary>Starts one swing.</summary>
    public void Attack()
    {
        _swingLeft = SwingSeconds;
        Swings++;
        SwingSound?.Play();
    }

    protected override void OnLateFrame()
    {
        var input = Runtime.Input;
        bool click = input.PointerPressed && !input.PointerPressTaken && !Runtime.Ui.IsPointerOverUi;
        if ((input.ActionPressed(GameAction.Attack) || click) && !IsSwinging && Clock.Scale > 0f) Attack();
        if (_swingLeft <= 0f || Arm == null) return;
        _swingLeft -= Clock.FrameDuration;
        float t = 1f - Math.Clamp(_swingLeft / SwingSeconds, 0f, 1f);
        // Up and across, then back to rest: a half sine over the swing.
        float angle = MathF.Sin(t * MathF.PI) * SwingDegrees;
        Arm.LocalRotation = _rest * Angles.FromEuler(-angle, 0f, angle * 0.3f);
        if (_swingLeft <= 0f) Arm.LocalRotation = _rest;
    }
}
