namespace BeanToCup.Engine;

/// <summary>Whether the player has to be asked for consent.</summary>
public enum ConsentState
{
    Unknown,
    Applies,
    DoesNotApply,
}
