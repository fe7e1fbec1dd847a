namespace BeanToCup.Content;

/// <summary>Shows a model in gold while the golden booster runs.</summary>
internal sealed class Gilding(MeshRenderer model, Mesh golden) : Component
{
    private static readonly Color Foot = Color.Hex(0xa8560f);
    private static readonly Color Top = Color.Hex(0xffd23e);

    private readonly Mesh plain = model.Mesh;

    /// <summary>A golden copy, darker towards the ground so that golden beans still stand out on it.</summary>
    public static Mesh Gild(Mesh mesh) => new(
        [
            .. mesh.Vertices.ToArray().Select(vertex =>
                vertex with { Color = (Color.Lerp(Foot, Top, vertex.Position.Y / mesh.Bounds.Max.Y) with { A = 0 }).Packed }),
        ],
        mesh.Indices.ToArray());

    protected override void OnEnable()
    {
        Listen(Observer.goldenBoosterStateUpdate, Show);
        Show(GameManager.gameData.isGoldenBoostEnable);
    }

    private void Show(bool isGolden) => model.Mesh = isGolden ? golden : plain;
}
