/*
 * Draws from the caller's Random, so one seed and one order of calls repeat the results.
 */
namespace BeanToCup.Engine;

public static class RandomExtensions
{
    public static float Between(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());

    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];

    /// <summary>A point in the cube from -1 to 1.</summary>
    public static Vector3 InsideCube(this Random random) => new(random.Between(-1, 1), random.Between(-1, 1), random.Between(-1, 1));

    /// <summary>
    /// Redraws until the point lies in the sphere, which keeps the spread even; about half the
    /// draws pass.
    /// </summary>
    public static Vector3 InsideUnitSphere(this Random random)
    {
        while (true)
        {
            var point = random.InsideCube();
            if (point.LengthSquared() <= 1)
                return point;
        }
    }
}
