using BeanToCup.Content;

namespace BeanToCup.Tests;

public sealed class IconsTests
{
    [Fact]
    public void IconsLoadWithTheSizeOfTheirViewBox()
    {
        // Touching one icon loads them all, so a missing or malformed file fails here.
        Assert.Equal(new Vector2(128, 128), Icons.Coin.NativeSize);
        Assert.Equal(new Vector2(192, 96), Icons.ToggleOn.NativeSize);
    }
}
