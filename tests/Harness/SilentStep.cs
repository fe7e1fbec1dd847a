namespace BeanToCup.Tests;

/// <summary>A tutorial step that shows nothing, for what must hold while any step does.</summary>
internal sealed class SilentStep : BaseTutorial
{
    public override void Show()
    {
    }

    public override void Hide()
    {
    }
}
