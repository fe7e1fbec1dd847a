/*
 * Rehearses each name in Topics.Names as a case of its own, so a failure names its topic.
 */
using BeanToCup.Playtest;

namespace BeanToCup.Tests;

public sealed class GalleryTests
{
    public static TheoryData<string> Names => [.. Topics.Names];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_topic_plays_to_its_end(string name) => Topics.Rehearse(name);
}
