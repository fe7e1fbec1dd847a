namespace BeanToCup.Desktop;

/// <param name="Character">What was written.</param>
/// <param name="Glyph">How it looks.</param>
/// <param name="Color">That of the tag it stands in, if any.</param>
/// <param name="Pen">Its place on the baseline, in ems from the middle of the text's area.</param>
internal readonly record struct Letter(char Character, Glyph Glyph, Color? Color, Vector2 Pen = default);
