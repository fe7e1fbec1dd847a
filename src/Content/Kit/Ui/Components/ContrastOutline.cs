namespace BeanToCup.Content;

/// <summary>Keeps a text readable whatever colour the rules give it: a light one gets an ink outline, any other a white one.</summary>
public sealed class ContrastOutline(Text text) : Component
{
    protected override void OnAfterFrame() => text.Outline = ContrastBacking.IsLight(text.Color) ? Palette.Ink : Color.White;
}
