namespace BeanToCup.Content;

/// <summary>Shows and hides other objects along with its own, where they cannot be its children.</summary>
public sealed class Entourage(params SceneObject[] followers) : Component
{
    protected override void OnEnable() => Show(true);

    protected override void OnDisable() => Show(false);

    private void Show(bool isShown)
    {
        foreach (var follower in followers)
            follower.SetActive(isShown);
    }
}
