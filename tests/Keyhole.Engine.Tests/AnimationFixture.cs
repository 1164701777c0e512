namespace Keyhole.Engine.Tests;

/// <summary>A headless runtime with controller files held in memory and the test listeners registered.</summary>
internal static class AnimationFixture
{
    public const float Frame = 0.05f;

    public static HeadlessHost Host(params (string Name, string Json)[] controllers)
    {
        var source = new MemorySceneSource();
        foreach (var (name, json) in controllers) source.AddFile($"animation/{name}.anim.json", json);
        var registry = new ComponentRegistry();
        registry.Add(typeof(FadeImage));
        registry.Add(typeof(LimbReacher));
        return new HeadlessHost(new RuntimeOptions { Scenes = source, Registry = registry }, Frame);
    }

    public static void Steps(HeadlessHost host, float seconds) => host.Step((int)MathF.Round(seconds / Frame));

    public static Animated Animate(HeadlessHost host, string controller, SceneObject? on = null)
    {
        on ??= host.World.Create("Fading");
        var a = on.Add<Animated>();
        a.Controller = host.Runtime.Assets.Find<AnimationController>(controller) ?? throw new InvalidOperationException($"no controller {controller}");
        return a;
    }
}

/// <summary>Stands in for an interface image whose colour's alpha an animation drives.</summary>
public sealed class FadeImage : Behaviour, IFadeable
{
    public float Alpha { get; set; }
}

/// <summary>Records what listeners hear, per listener instance.</summary>
public sealed class RecordingListener : StateListener
{
    public static readonly List<string> Heard = new();
    public int Count;

    public override void OnStateEnded(Animated animated, string state)
    {
        Count++;
        Heard.Add($"{animated.Object.Name} left {state} #{Count}");
        animated.SetFlag("IsFade", false);
        animated.SetFlag("Addition", false);
    }

    public override void OnMachineEntered(Animated animated, string machine)
    {
        Count++;
        Heard.Add($"{animated.Object.Name} entered {machine} #{Count}");
    }
}

public sealed class FaultyListener : StateListener
{
    public override void OnStateEnded(Animated animated, string state) => throw new InvalidOperationException("listener broke");
}

/// <summary>Sets the right hand's goal in the IK pass, as a character's IK component would.</summary>
public sealed class LimbReacher : Behaviour, ILimbGoals
{
    public Node? Target;
    public int Passes;
    public string StateSeen = "";

    public void OnLimbGoals(Animated animated)
    {
        Passes++;
        StateSeen = animated.CurrentState;
        animated.SetGoalPositionWeight(Limb.RightHand, 1f);
        if (Target != null) animated.SetGoalPosition(Limb.RightHand, Target.Position);
    }
}

/// <summary>Sends its character to "Dead" whenever a state is left.</summary>
public sealed class RedirectingListener : StateListener
{
    public override void OnStateEnded(Animated animated, string state) => animated.Play("Dead");
}
