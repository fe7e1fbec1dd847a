namespace BeanToCup.Engine;

/// <summary>Clips what is below its object to its area, and scrolls taller content up and down by drag and wheel.</summary>
/// <param name="content">A child's area, anchored to the middle.</param>
public sealed class ScrollView(Rect content) : Component
{
    private const float UnitsPerNotch = 160;
    private const float GlideDamping = 8;

    /// <summary>Less of a glide than this, in canvas units, brings nothing new under the pointer.</summary>
    private const float Standstill = 0.5f;

    /// <summary>The distance that the content has yet to glide.</summary>
    private float glide;
    private bool isHeld;

    public Rect Viewport => field ??= Owner.Require<Rect>();

    /// <summary>How far the content has been scrolled from its top.</summary>
    public float Offset
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Range);
            content.Owner.LocalPosition = content.Owner.LocalPosition with { Y = field + ((Viewport.Size.Y - content.Size.Y) / 2) };
        }
    }

    public float Range => Math.Max(0, content.Size.Y - Viewport.Size.Y);

    /// <summary>The content still moves as the player's drag or wheel sent it.</summary>
    internal bool IsGliding => !isHeld && Math.Abs(glide) >= Standstill;

    internal void Drag(float pixels)
    {
        var distance = pixels / Canvas.ScreenScale;
        Offset += distance;
        isHeld = true;
        glide = float.Lerp(glide, distance / Math.Max(Stage.Time.UnscaledDelta, 1e-3f) / GlideDamping, 0.5f);
    }

    internal void LetGo() => isHeld = false;

    internal void TurnWheel(float notches) => glide -= notches * UnitsPerNotch;

    protected override void OnEnable()
    {
        Offset = 0;
        glide = 0;
        isHeld = false;
    }

    protected override void OnFrame()
    {
        var step = isHeld ? 0 : glide * (1 - MathF.Exp(-GlideDamping * Stage.Time.UnscaledDelta));
        glide -= step;
        Offset += step;
    }
}
