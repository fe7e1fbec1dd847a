namespace BeanToCup.Content;

/// <summary>What makes an area a place of its own. Meshes are drawn about the middle of the area, a plot or a tree.</summary>
internal abstract class FieldTheme
{
    public const float BedHeight = 0.3f;

    /// <summary>Six trees stand in two rows.</summary>
    private const float TreeRow = 2.5f;

    public static IReadOnlyList<Vector3> TreeSpots { get; } =
        [.. Enumerable.Range(0, 6).Select(i => new Vector3(((i % 3) - 1) * 3.35f, BedHeight, i < 3 ? TreeRow : -TreeRow))];

    public abstract string Title { get; }

    public abstract Icon Icon { get; }

    /// <summary>The y of the ground that the plots lie on.</summary>
    public virtual float Floor => 0;

    /// <summary>Marks out the plot that is planted next.</summary>
    public virtual Color Chalk => Palette.White;

    /// <summary>Stands in for the area until it is bought.</summary>
    public abstract Mesh Vacant { get; }

    /// <summary>What grows wild where a plot will be.</summary>
    public abstract Mesh Fallow { get; }

    public abstract Mesh Bed { get; }

    /// <summary>Its crown must be the one that <see cref="Crown"/> draws, or near it, since the beans hang on that.</summary>
    public abstract Mesh Tree { get; }

    public Mesh GoldenTree => field ??= Gilding.Gild(Tree);

    /// <summary>Adds the ground, the buildings and whatever lives there.</summary>
    public abstract void Furnish(SceneObject area);

    /// <summary>The worker's ways to the plot and back.</summary>
    public virtual (Vector3[] There, Vector3[] Back) Route(PlotPlace place) =>
        ([place.DropSpot, .. place.Approach], [.. Enumerable.Reverse(place.Approach), place.DropSpot]);

    protected static MeshBuilder Crown(MeshBuilder mesh, Swatch low, Swatch high, Swatch top) => mesh
        .Lathe(default, [new(0.85f, 0.95f), new(1.42f, 1.7f)], low, sides: 7)
        .Lathe(default, [new(1.42f, 1.7f), new(1, 2.75f)], high, sides: 7)
        .Lathe(default, [new(1, 2.75f), new(0, 3.25f)], top, sides: 7);

    protected static MeshBuilder Stem(Swatch swatch) => new MeshBuilder().Lathe(default, [new(0.3f, 0), new(0.2f, 1.1f)], swatch, sides: 4);

    /// <summary>The aisle, the cross walk and the yard round the storage.</summary>
    protected static MeshBuilder Walks(MeshBuilder mesh, Swatch swatch) => mesh
        .Slab(new Vector3(0, Site.MarkingLevel, 7.1f), 11.4f, 24.2f, 1.5f, swatch)
        .Slab(new Vector3(0, Site.MarkingLevel, FieldPlan.CrossWalk - 0.45f), 28, 3.8f, 1.5f, swatch);

    /// <summary>Round the area, but for a gateway on to the road.</summary>
    protected static Vector3[] Boundary()
    {
        const float gate = 6.8f;
        var lot = FieldPlan.Whole.Grown(-0.5f);
        return [new(-gate, 0, lot.South), lot.SouthWest, lot.NorthWest, lot.NorthEast, lot.SouthEast, new(gate, 0, lot.South)];
    }

    /// <summary>Draws at uneven places and turns all over a plot.</summary>
    protected static MeshBuilder Strew(MeshBuilder mesh, int count, Func<MeshBuilder, int, MeshBuilder> draw)
    {
        const float goldenAngle = 137.5f;
        for (var i = 0; i < count; i++)
            draw(mesh.Yaw(i * goldenAngle).At(0, 0, 4.6f * MathF.Sqrt((i + 0.5f) / count)), i);
        return mesh;
    }

    protected static void UnderEachTree(MeshBuilder mesh, Action<MeshBuilder> draw)
    {
        foreach (var spot in TreeSpots)
            draw(mesh.At(spot));
    }

    protected static MeshBuilder VacantGround(Color ground) => new MeshBuilder().Vacant(FieldPlan.Whole, ground);
}
