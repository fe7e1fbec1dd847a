namespace BeanToCup.Content;

/// <summary>Shows something until an area is bought. No area is ever sold back, so it stops looking then.</summary>
internal sealed class WhileAreaLocked(byte area, SceneObject shown) : Component
{
    protected override void OnAfterFrame()
    {
        if (!AreaManager.Instance.IsAreaUnlocked(area))
            return;

        shown.SetActive(false);
        IsEnabled = false;
    }
}
