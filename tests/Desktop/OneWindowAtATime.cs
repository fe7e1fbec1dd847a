namespace BeanToCup.Tests;

/// <summary>SDL's video is one for the whole process, so the tests that start it here take turns.</summary>
[CollectionDefinition(nameof(OneWindowAtATime))]
public sealed class OneWindowAtATime;
