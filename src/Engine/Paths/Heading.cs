namespace BeanToCup.Engine;

/// <summary>Which way a follower turns its object.</summary>
public enum Heading
{
    Forward,

    /// <summary>Backing along the path.</summary>
    Backward,

    /// <summary>Not turned at all.</summary>
    Locked,
}
