namespace BeanToCup.Content;

/// <summary>Slides its object down the side of a list as that is scrolled. It has no length while the whole list shows.</summary>
public sealed class ScrollThumb(ScrollView list) : Component
{
    protected override void OnAfterFrame()
    {
        var room = list.Viewport.Size.Y;
        var (share, length) = list.Range > 0 ? (list.Offset / list.Range, room * room / (room + list.Range)) : (0, 0);
        this.Sized(this.Size().X, length).At(Owner.LocalPosition.X, (0.5f - share) * (room - length));
    }
}
