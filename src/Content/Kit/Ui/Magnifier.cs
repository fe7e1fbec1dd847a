namespace BeanToCup.Content;

/// <summary>Enlarges its object where the window has room to spare, since a wide window makes the canvas's units small.</summary>
/// <param name="needed">The canvas that the object needs at its own size.</param>
/// <param name="most">The largest scale.</param>
public sealed class Magnifier(Vector2 needed, float most) : Component
{
    private Vector2 fittedScreen;

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        if (fittedScreen == Stage.Screen.Size)
            return;

        fittedScreen = Stage.Screen.Size;
        var room = fittedScreen / Canvas.ScreenScale / needed;
        Owner.SetScale(Math.Min(most, Math.Min(room.X, room.Y)));
    }
}
