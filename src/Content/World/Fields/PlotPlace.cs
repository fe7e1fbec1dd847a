namespace BeanToCup.Content;

/// <summary>Where a plot lies in its area, and how its worker gets to it.</summary>
/// <param name="Center">Of the plot.</param>
/// <param name="Lane">The x at which its worker walks the aisle.</param>
/// <param name="Approach">From that lane to where the worker stands to pick, facing the plot.</param>
public sealed record PlotPlace(Vector3 Center, float Lane, Vector3[] Approach)
{
    public Vector3 DropSpot => new(Lane, 0, FieldPlan.DropLine);

    /// <summary>Where the picker holds the bucket.</summary>
    public Vector3 Hands => Approach[^1] + Vector3.Normalize(Approach[^1] - Approach[^2]) + new Vector3(0, 1.8f, 0);
}
