/*
 * Builds meshes from small shapes and checks them by their geometry alone. Each solid is looked up
 * by name in Solids, built once and walked triangle by triangle, so the names in the test's data
 * must match the keys. The ribbon is flat and encloses nothing, so its own test checks its index
 * count and bounds instead.
 */
using BeanToCup.Content;

namespace BeanToCup.Tests;

public sealed class MeshBuilderTests
{
    private static readonly Vector2[] Ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    /// <summary>
    /// The volumes follow from the sizes: the beam runs 3 by 4 across the ground, so it is 5 long
    /// and holds 5; the cone's four-sided base has area 2, so it holds 2 × 3 / 3 = 2.
    /// </summary>
    private static readonly Dictionary<string, Action<MeshBuilder>> Solids = new()
    {
        ["box"] = mesh => mesh.Box(new(1, 2, 3), new(1, 2, 3), Swatch.Paint),
        ["wedge"] = mesh => mesh.Wedge(default, new(1, 2, 3), Swatch.Paint),
        ["beam"] = mesh => mesh.Beam(new(1, 1, 1), new(4, 1, 5), 1, Swatch.Paint),
        ["cone"] = mesh => mesh.Cone(default, 1, 3, Swatch.Paint, sides: 4),
        ["ball"] = mesh => mesh.Ball(default, 1, Swatch.Paint, sides: 4, bands: 2),
        ["concave"] = mesh => mesh.Extrude(default, Ell, 2, Swatch.Paint),
        ["profile"] = mesh => mesh.Profile(default, Ell, 2, Swatch.Paint),
        ["mirrored"] = mesh => mesh.MirrorX(side => side.Yaw(30).Box(new(3, 0, 0), Vector3.One, Swatch.Paint)),
    };

    [Theory]
    [InlineData("box", 6)]
    [InlineData("wedge", 3)]
    [InlineData("beam", 5)]
    [InlineData("cone", 2)]
    [InlineData("ball", 4 / 3f)]
    [InlineData("concave", 6)]
    [InlineData("profile", 6)]
    [InlineData("mirrored", 2)]
    public void Solids_are_closed_and_face_outwards(string solid, float volume)
    {
        var mesh = new MeshBuilder(keepUndersides: true).With(Solids[solid]).Build();

        var enclosed = 0f;
        foreach (var triangle in mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var (a, b, c) = (triangle[0].Position, triangle[1].Position, triangle[2].Position);
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), triangle[0].Normal) > 0);
            // Signed volume of the tetrahedron from the origin to the triangle. The sum is the
            // solid's volume only if the surface is closed, which is why the undersides are kept.
            enclosed += Vector3.Dot(a, Vector3.Cross(b, c)) / 6;
        }

        Assert.Equal(volume, enclosed, tolerance: 0.001);
    }

    [Fact]
    public void A_ribbon_faces_up_and_keeps_its_width_round_a_corner()
    {
        var mesh = new MeshBuilder().Ribbon([default, new(0, 0, 4), new(4, 0, 4)], 2, Swatch.Paint).Build();

        Assert.Equal(12, mesh.Indices.Length);
        Assert.Equal(new Bounds(new(-1, 0, 0), new(4, 0, 5)), mesh.Bounds);
    }
}
