namespace UI;

/// <summary>Hides or destroys its object a while after it appears.</summary>
public sealed class DisableObject : Component
{
    public float deactiveTime = 1;
    public bool isDestroy;

    public void Disable()
    {
        if (isDestroy)
            Owner.Destroy();
        else
            SetActive(false);
    }

    protected override void OnEnable() => CallAfter(deactiveTime, Disable);
}
