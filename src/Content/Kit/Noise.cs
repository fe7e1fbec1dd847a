namespace BeanToCup.Content;

/// <summary>Chance that depends on the place alone, so that the scenery is the same in every game and leaves the game's dice be.</summary>
internal static class Noise
{
    /// <summary>From 0 to 1, unrelated to that of any other point or salt.</summary>
    public static float Hash(Vector3 point, int salt) => Hash((int)(point.X * 16), (int)(point.Z * 16), salt);

    /// <summary>From 0 to 1, in smooth hills about <paramref name="scale"/> apart.</summary>
    public static float At(Vector3 point, int scale)
    {
        var (x, z) = (point.X / scale, point.Z / scale);
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(z));
        float Across(int line) => float.Lerp(Hash(column, line, scale), Hash(column + 1, line, scale), Smooth(x - column));

        return float.Lerp(Across(row), Across(row + 1), Smooth(z - row));
    }

    private static float Smooth(float t) => t * t * (3 - (2 * t));

    private static float Hash(int x, int z, int salt)
    {
        var bits = unchecked((uint)((x * 374761393) + (z * 668265263) + (salt * 1442695041)));
        bits = unchecked((bits ^ (bits >> 13)) * 1274126177);
        bits = unchecked((bits ^ (bits >> 16)) * 2246822519);
        return (bits >> 8) / (float)(1 << 24);
    }
}
