namespace BeanToCup.Content;

/// <summary>The consent step's two panels.</summary>
internal static class ConsentScreen
{
    public static MorviGDPRSmart Build()
    {
        var screen = new SceneObject("GDPRCanvasSmart");
        Canvas.OnScreen(screen, TitleScreen.Order + 1);
        return screen.Add(new MorviGDPRSmart { agreeTermsPanel = screen.AddChild("Terms"), dontAgreeAndroid = screen.AddChild("Declined") });
    }
}
