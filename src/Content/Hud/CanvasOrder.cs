namespace BeanToCup.Content;

/// <summary>The screen's canvases from back to front.</summary>
public static class CanvasOrder
{
    public const int Hud = 10;

    /// <summary>Under the panels, so that one that opens during a step can always be dealt with.</summary>
    public const int Tutorial = 15;
    public const int Panels = 20;

    /// <summary>What a purchase opens over the shop.</summary>
    public const int Confirmation = 21;

    /// <summary>The counters, which a panel does not dim: the player needs them to decide what to buy.</summary>
    public const int Counters = 25;
    public const int Chest = 30;

    /// <summary>Panels outside the stack.</summary>
    public const int Popups = 45;
    public const int Prompt = 48;
    public const int Effects = 50;
    public const int Loading = 100;
    public const int Fade = 105;
    public const int Consent = 110;

    /// <summary>Over everything, the consent screen too: they tell of failures that nothing else shows.</summary>
    public const int Alerts = 120;
}
