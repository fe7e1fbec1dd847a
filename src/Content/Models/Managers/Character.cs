namespace BeanToCup.Content;

/// <summary>One of the managers, as the player gets to know them.</summary>
/// <param name="Name">Ten letters at most, to fit on a card.</param>
/// <param name="Title">What they do.</param>
/// <param name="Portrait">Head and shoulders in the same outfit, 256 units square.</param>
/// <param name="Outfit">What the walking model wears.</param>
/// <param name="Tool">What it holds, drawn from the right hand.</param>
public sealed record Character(string Name, string Title, Icon Portrait, Outfit Outfit, Mesh Tool);
