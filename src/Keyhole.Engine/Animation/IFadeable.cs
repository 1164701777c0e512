namespace Keyhole.Engine;

/// <summary>Something whose opacity an animation's alpha track can drive (UI images and groups, sprites).</summary>
public interface IFadeable
{
    /// <summary>Opacity, 0 (invisible) to 1 (opaque).</summary>
    float Alpha { get; set; }
}
