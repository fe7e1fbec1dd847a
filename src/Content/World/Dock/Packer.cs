namespace BeanToCup.Content;

/// <summary>The hand on a platform, who sees to each cup and heaves each crate.</summary>
internal sealed class Packer(StorageBaseArea2 buffer, Animator animator) : Component
{
    private (int Cups, int Crates) seen;

    private (int Cups, int Crates) Stock => (buffer.Count, buffer.storageBase.GetCount());

    protected override void OnFirstFrame() => seen = Stock;

    protected override void OnFrame()
    {
        if (Stock == seen)
            return;

        animator.Play(Stock.Crates == seen.Crates ? "Serve" : "Throw");
        seen = Stock;
    }
}
