namespace ObjectPooling;

/// <summary>The simplest pooled object, for trying the pool out: it shows for a moment and goes back.</summary>
public sealed class MyCube : BasePool
{
    private const float ShowTime = 0.2f;

    public override void Show()
    {
        SetActive(true);
        CallAfter(ShowTime, Hide);
    }

    public override void Hide()
    {
        SetActive(false);
        ObjectPool.Instance.AddObject(this);
    }
}
