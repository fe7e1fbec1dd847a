namespace BeanToCup.Content;

/// <summary>A rectangle of ground. North is the smaller z.</summary>
public readonly record struct Lot(float West, float North, float East, float South)
{
    public float Width => East - West;

    public float Depth => South - North;

    public Vector3 Center => new((West + East) / 2, 0, (North + South) / 2);

    public Vector3 NorthWest => new(West, 0, North);

    public Vector3 NorthEast => new(East, 0, North);

    public Vector3 SouthWest => new(West, 0, South);

    public Vector3 SouthEast => new(East, 0, South);

    /// <summary>Round the corners and back to the first.</summary>
    public Vector3[] Perimeter => [NorthWest, NorthEast, SouthEast, SouthWest, NorthWest];

    public static Lot Around(Vector3 center, float width, float depth) =>
        new(center.X - (width / 2), center.Z - (depth / 2), center.X + (width / 2), center.Z + (depth / 2));

    /// <summary>Larger on every side; smaller for a negative margin.</summary>
    public Lot Grown(float margin) => new(West - margin, North - margin, East + margin, South + margin);

    public bool Contains(Vector3 point) => point.X >= West && point.X <= East && point.Z >= North && point.Z <= South;

    public bool Overlaps(Lot other) => West < other.East && other.West < East && North < other.South && other.North < South;
}
