namespace Keyhole.Engine;

/// <summary>A sprite (or a plain coloured panel when it has none) drawn in its rectangle.</summary>
public sealed class UiImage : UiGraphic, IFadeable
{
    private float _fill = 1f;

    public Sprite? Sprite;
    public UiFillMode FillMode = UiFillMode.Whole;
    public bool FillReversed;

    /// <summary>Keeps the sprite's proportions inside the rectangle when drawn.</summary>
    public bool KeepProportions;

    /// <summary>How much is shown, 0..1 (see <see cref="FillMode"/>).</summary>
    public float FillAmount { get => _fill; set => _fill = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f); }

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(Math.Clamp(value, 0f, 1f)); }

    /// <summary>Sizes the rectangle to the sprite's own size in UI units.</summary>
    public void SizeToSprite()
    {
        if (Sprite == null) return;
        var rect = Object.Find<UiRect>();
        if (rect != null) rect.Size = new System.Numerics.Vector2(Sprite.Width, Sprite.Height);
    }
}
