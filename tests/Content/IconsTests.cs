using BeanToCup.Content;

namespace BeanToCup.Tests;

public sealed class IconsTests
{
    [Fact]
    public void Icons_load_with_the_size_of_their_view_box()
    {
        // Touching one icon loads them all, so a missing or malformed file fails here.
        Assert.Equal(new Vector2(128, 128), Icons.Coin.NativeSize);
        Assert.Equal(new Vector2(192, 96), Icons.ToggleOn.NativeSize);
    }
}
