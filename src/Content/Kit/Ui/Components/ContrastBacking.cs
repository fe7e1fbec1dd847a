namespace BeanToCup.Content;

/// <summary>Keeps a text readable whatever colour the rules give it: a light one stands on ink, any other on white.</summary>
public sealed class ContrastBacking(Text text, Image backing) : Component
{
    public static bool IsLight(Color color) => color.G > 0.5f;

    protected override void OnAfterFrame() =>
        backing.Color = text.Characters.IsEmpty ? default : IsLight(text.Color) ? Palette.Ink : Color.White;
}
