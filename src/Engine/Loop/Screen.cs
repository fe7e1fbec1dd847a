namespace BeanToCup.Engine;

/// <summary>The window's drawing area, in pixels from its bottom left corner.</summary>
public sealed class Screen
{
    public Vector2 Size { get; private set; } = new(1280, 800);

    /// <summary>The part that no notch or rounded corner covers.</summary>
    public Box2 SafeArea { get; private set; } = new(Vector2.Zero, new Vector2(1280, 800));

    /// <summary>The game asks that the screen never dims.</summary>
    public bool StaysAwake { get; set; }

    public void Resize(Vector2 size, Box2? safeArea = null)
    {
        Size = Vector2.Max(size, Vector2.One);
        SafeArea = safeArea ?? new Box2(Vector2.Zero, Size);
    }
}
