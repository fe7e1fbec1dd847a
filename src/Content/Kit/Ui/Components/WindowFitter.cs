namespace BeanToCup.Content;

/// <summary>Arranges something when it first shows, and again whenever the window has another size.</summary>
public abstract class WindowFitter : Component
{
    private Vector2 fittedScreen;

    /// <param name="canvas">The window's size in canvas units.</param>
    protected abstract void Fit(Vector2 canvas);

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        if (fittedScreen == Stage.Screen.Size)
            return;

        fittedScreen = Stage.Screen.Size;
        Fit(fittedScreen / Canvas.ScreenScale);
    }
}
