namespace BeanToCup.Content;

/// <summary>Slides its object down the side of a list as that is scrolled.</summary>
public sealed class ScrollThumb(ScrollView list) : Component
{
    protected override void OnAfterFrame()
    {
        var share = list.Range > 0 ? list.Offset / list.Range : 0;
        Owner.LocalPosition = Owner.LocalPosition with { Y = (0.5f - share) * (list.Viewport.Size.Y - this.Size().Y) };
    }
}
