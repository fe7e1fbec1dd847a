namespace BeanToCup.Content;

/// <summary>A small bar that floats over a piece of work and fills as it goes.</summary>
/// <param name="Root">Hidden until the work starts.</param>
/// <param name="Fill">What the rules fill.</param>
public sealed record WorldBar(SceneObject Root, Image Fill)
{
    private const float WorldScale = 0.02f;

    private static readonly Vector2 Size = new(170, 46);
    private static readonly Vector2 Rim = new(16);
    private static readonly Plate Track = new(Palette.Ink, Size.Y) { Outline = Palette.Paper, OutlineWidth = 4 };
    private static readonly Plate Level = new(Color.White, Size.Y);

    public static WorldBar Add(SceneObject parent, Vector3 at, Color color)
    {
        var root = parent.AddChild("Bar", at).Hidden();
        Canvas.InWorld(root, WorldScale);
        Layer(root, "Track", Size, new Image(Track));
        return new WorldBar(root, Layer(root, "Fill", Size - Rim, new Image(Level) { Color = color }));
    }

    private static Image Layer(SceneObject root, string name, Vector2 size, Image image) =>
        root.AddChild(name).Add(new Rect(size)).Owner.Add(image);
}
