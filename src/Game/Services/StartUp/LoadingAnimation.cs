namespace MorviSdk;

/// <summary>A panel that can cover the game during a wait, in any scene.</summary>
public sealed class LoadingAnimation : Component
{
    private static readonly PerLaunch<LoadingAnimation?> Current = new();

    public required SceneObject pnLoading;

    public static LoadingAnimation? Instance => Current.Value;

    public void EnableMe() => pnLoading.SetActive(true);

    public void DisableMe() => pnLoading.SetActive(false);

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Owner.Destroy();
            return;
        }

        Current.Value = this;
        Owner.KeepAcrossScenes();
    }
}
