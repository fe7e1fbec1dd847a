namespace BeanToCup.Content;

/// <summary>Acts out what a counter does: holds a cup while the bar fills, and hands it over.</summary>
internal sealed class Barista(GenericCustomerQueue counter, Animator animator, SceneObject cup) : Component
{
    private const string Handing = "Serve";

    protected override void OnEnable() => Listen(counter.Served, HandOver);

    protected override void OnFrame()
    {
        var isHolding = counter.IsServing && animator.State != Handing;
        cup.SetActive(isHolding);
        if (isHolding)
            animator.Play("IdleWithObject");
    }

    private void HandOver() => animator.Play(Handing);
}
