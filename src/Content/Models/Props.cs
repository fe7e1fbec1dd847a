namespace BeanToCup.Content;

/// <summary>The goods that travel through the business. They come by the hundred, so they are as plain as they can be.</summary>
public static class Props
{
    public const float CupHeight = 1.1f;
    public const float CupRadius = 0.46f;
    public const float PalletHeight = 0.35f;

    private const int CupSides = 7;
    private const float Rim = 0.92f;

    public static readonly Vector3 CrateSize = new(1.9f, 1.2f, 1.9f);

    /// <summary>Open and empty, with a painted sleeve. Its lid is drawn in place, from the same origin.</summary>
    public static readonly Mesh EmptyCup = CupWall().Lathe(default, [new(0.42f, Rim), new(0, 0.3f)], Palette.Card, CupSides).Build();

    public static readonly Mesh CupLid = new MeshBuilder()
        .Frustum(new(0, Rim - 0.02f, 0), CupRadius, 0.34f, CupHeight - Rim, Palette.White, CupSides, top: Palette.Coffee)
        .Build();

    /// <summary>Filled and lidded, in one piece.</summary>
    public static readonly Mesh Cup = CupWall().Add(CupLid).Build();

    /// <summary>Narrower than its place in a stack, so that each can be counted. Its painted lid shows what is inside.</summary>
    public static readonly Mesh Crate = new MeshBuilder()
        .Box(default, new(1.6f, 0.85f, 1.6f), Palette.Wood.Lighter(0.15f))
        .Box(new(0, 0.85f, 0), new(1.72f, CrateSize.Y - 0.88f, 1.72f), Swatch.DarkPaint, top: Swatch.Paint)
        .At(0, CrateSize.Y - 0.015f, 0).Scaled(0.58f).CupEmblem(Palette.White, Palette.Coffee)
        .Build();

    /// <summary>A pail heaped with painted beans, 1.1 tall.</summary>
    public static readonly Mesh Bucket = new MeshBuilder()
        .Lathe(default, [new(0.42f, 0), new(0.6f, 0.78f)], Palette.DarkWood, sides: 6)
        .Lathe(default, [new(0.6f, 0.78f), new(0.48f, 0.8f)], Palette.Wood.Lighter(0.3f), sides: 6)
        .Add(new MeshBuilder().Lathe(default, [new(0.5f, 0.78f), new(0.36f, 1), new(0, 1.1f)], Swatch.Paint, sides: 6)
            .Build()
            .Smoothed(point => point.Y < 0.8f ? Swatch.DarkPaint : point.Y < 1.05f ? Swatch.Paint : new Swatch(Color.White, 0.75f)))
        .Build();

    public static MeshBuilder Pallet(this MeshBuilder mesh, Vector3 at, float width, float depth)
    {
        const float board = 0.1f;
        var boards = Math.Max(3, (int)(depth / 0.9f));
        var pitch = depth / boards;
        return mesh
            .Repeat(3, new((width - 0.4f) / 2, 0, 0), (view, _) =>
                view.Box(at - new Vector3((width - 0.4f) / 2, 0, 0), new(0.4f, PalletHeight - board, depth), Palette.DarkWood))
            .Repeat(boards, new(0, 0, pitch), (view, _) =>
                view.Box(at + new Vector3(0, PalletHeight - board, (pitch - depth) / 2), new(width, board, pitch * 0.82f), Palette.Wood));
    }

    private static MeshBuilder CupWall() => new MeshBuilder()
        .Lathe(default, [new(0.3f, 0), new(0.39f, 0.62f)], Swatch.Paint, CupSides)
        .Lathe(default, [new(0.38f, 0.62f), new(0.42f, Rim)], Palette.White, CupSides);
}
