namespace Managers;

public static class My_Vibration
{
    private const int Milliseconds = 7;

    /// <summary>Vibrates whatever the player's switch says.</summary>
    public static void VibrateIt() => Stage.Current.Platform.Vibrator.Vibrate(Milliseconds);
}
