namespace ManagerSystem.Scripts;

/// <summary>Celebrates on a manager's portrait: a leap and a shine for the unlock, a glow for an upgrade.</summary>
public sealed class ManagerIcon : Component
{
    public const string PopUpTrigger = "Animate";

    public required ParticleEffect shine;
    public required ParticleEffect glow;

    private Animator Animator => field ??= Owner.Require<Animator>();

    public void PopupManager()
    {
        ShowEffects(true);
        glow.Stop();
        Animator.Fire(PopUpTrigger);
        shine.Play();
    }

    public void ShowUpgradeEffect()
    {
        // Hidden, as it is until the first pop-up, it would play unseen.
        glow.SetActive(true);
        glow.Play();
    }

    protected override void OnCreate() => ShowEffects(false);

    protected override void OnDisable() => ShowEffects(false);

    private void ShowEffects(bool value)
    {
        shine.SetActive(value);
        glow.SetActive(value);
    }
}
