namespace BeanToCup.Engine;

/// <summary>The device's vibrator and its ready-made haptic patterns.</summary>
public interface IVibrator
{
    void Vibrate(long milliseconds);

    void Impact(ImpactFeedback style);

    void Notification(int index);
}
