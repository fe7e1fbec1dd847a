namespace UI;

/// <summary>Shows a stand-in while its own object is hidden.</summary>
public sealed class EnableDisable : Component
{
    public required SceneObject emptyObject;

    protected override void OnEnable() => emptyObject.SetActive(false);

    protected override void OnDisable() => emptyObject.SetActive(true);
}
