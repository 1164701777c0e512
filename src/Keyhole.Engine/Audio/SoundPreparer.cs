namespace Keyhole.Engine;

/// <summary>
/// Makes the named clips on a worker thread as soon as its object is created, so that the scene which plays
/// them next (a screen ahead) finds them made instead of synthesizing music while it loads. A clip that is not
/// ready by then is waited for; one that cannot be made is reported where it is used, as always.
/// </summary>
public sealed class SoundPreparer : Behaviour
{
    /// <summary>Clip names, as a <see cref="SoundSource"/> names its clip ("music-gameplay", "synth:alarm").</summary>
    public string[] Clips = [];

    protected internal override void OnCreate()
    {
        foreach (var clip in Clips)
            if (!string.IsNullOrEmpty(clip)) Runtime.Assets.Prepare<SoundClip>(clip);
    }
}
