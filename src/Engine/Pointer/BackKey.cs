namespace BeanToCup.Engine;

/// <summary>Clicks the back button that the player could click at that moment, if any.</summary>
internal static class BackKey
{
    public static void Press(Stage stage, Input input)
    {
        (Button? Button, int Order) top = (null, int.MinValue);
        foreach (var canvas in stage.ScreenCanvases)
        {
            if (canvas.Order < top.Order)
                continue;
            foreach (var button in canvas.Owner.GetAllInChildren<Button>())
            {
                if (IsInReach(button, input))
                    top = (button, canvas.Order);
            }
        }

        top.Button?.Clicked.Raise();
    }

    /// <summary>Shown, interactable and what a click on its middle would reach, so a panel over it keeps it from the key too.</summary>
    private static bool IsInReach(Button button, Input input) =>
        button is { AnswersBack: true, IsRunning: true, IsInteractable: true }
        && input.InterfaceAt(Canvas.ToPixel(button.Owner.Position.AsVector2()))?.Owner.GetInParents<Button>() == button;
}
