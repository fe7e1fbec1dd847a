namespace Utilities;

public static class CustomUtility
{
    private static readonly PerLaunch<Touch> LastTouch = new();

    /// <summary>The touch that was examined last.</summary>
    public static Touch Touch => LastTouch.Value;

    /// <summary>Whether any finger, the one lifted in this frame included, is over the interface.</summary>
    public static bool IsPointerOverUi()
    {
        var input = Stage.Current.Input;
        for (var i = 0; i < input.Touches.Count; i++)
        {
            LastTouch.Value = input.Touches[i];
            if (input.InterfaceAt(Touch.Position) is not null)
                return true;
        }

        return input.WasReleased && input.IsOverInterface;
    }
}
