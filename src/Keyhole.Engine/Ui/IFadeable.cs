namespace Keyhole.Engine;

/// <summary>Something whose opacity can be faded (images, groups); animation tracks and tweens drive it.</summary>
public interface IFadeable
{
    float Alpha { get; set; }
}
