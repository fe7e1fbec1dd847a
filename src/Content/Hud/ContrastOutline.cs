namespace BeanToCup.Content;

/// <summary>Keeps a text readable whatever colour the rules give it: a light one gets an ink outline, any other a white one.</summary>
public sealed class ContrastOutline(Text text) : Component
{
    protected override void OnAfterFrame() => text.Outline = text.Color.G > 0.5f ? Palette.Ink : Color.White;
}
