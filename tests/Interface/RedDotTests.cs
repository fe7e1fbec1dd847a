/*
 * Checks how a red dot turns its number of marks into a sign.
 */
using BeanToCup.Content;

namespace BeanToCup.Tests;

public sealed class RedDotTests
{
    [Theory]
    [InlineData(-2, true, "!")]
    [InlineData(1, true, "4")]
    [InlineData(-5, false, "!")]
    public void A_dot_shows_while_something_waits_and_counts_from_two(int change, bool isShown, string text)
    {
        using var game = TestGame.Empty();
        // From 3 marks, -2 leaves 1 and shows "!", and +1 shows "4". With -5 the count stops at
        // zero and the dot hides.
        RedPointNotify.SetMark(ERedPointItem.Quest, 3);
        var node = RedDot.For(ERedPointItem.Quest).In(game.Stage.Root).Owner.Require<RedpointNode>();

        RedPointNotify.AddMark(ERedPointItem.Quest, change);

        Assert.Equal((isShown, text), (node.RedpointGroup!.IsActive, node.CountText!.Value));
        Assert.True(node.TotalCount() >= 0);
    }
}
