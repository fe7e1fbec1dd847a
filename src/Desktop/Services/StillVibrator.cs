namespace BeanToCup.Desktop;

/// <summary>A desktop has nothing to shake.</summary>
internal sealed class StillVibrator : IVibrator
{
    public void Vibrate(long milliseconds)
    {
    }

    public void Impact(ImpactFeedback style)
    {
    }

    public void Notification(int index)
    {
    }
}
