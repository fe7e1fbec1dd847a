namespace BeanToCup.Engine;

/// <summary>Is clicked through any graphic on or below its object that blocks the pointer. Its look is up to the content.</summary>
public sealed class Button : Component
{
    public bool IsInteractable { get; set; } = true;

    /// <summary>It is how its panel is left, so the back key clicks it whenever a click could.</summary>
    public bool AnswersBack { get; set; }

    public bool IsHovered { get; internal set; }

    public bool IsPressed { get; internal set; }

    public Signal Clicked { get; } = new();

    /// <summary>It was pressed while it was not interactable.</summary>
    public Signal Refused { get; } = new();
}
