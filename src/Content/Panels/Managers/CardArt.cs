namespace BeanToCup.Content;

/// <summary>Composes a manager's pictures from the one drawing of them, so that they cannot come to differ.</summary>
internal static class CardArt
{
    public static readonly Vector2 CardSize = new(240, 300);

    public const float PortraitSize = 430;

    private static readonly string Halo =
        $"""<g transform="translate(-110 -90) scale(3.6)">{Layer(Icons.Rays).Replace("#fff", "#ffe36b")}</g>""";

    /// <summary>At the size that the details panel shows it.</summary>
    public static Icon Portrait(Character character) => character.Portrait with { NativeSize = new Vector2(PortraitSize) };

    /// <summary>The portrait in its area's scenery, in the frame of its rank.</summary>
    public static Icon Card(Character character, ManagerRank rank, int area)
    {
        var isEpic = rank == ManagerRank.Epic;
        var svg = $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 240 300">
              <clipPath id="window"><rect x="10" y="10" width="220" height="280" rx="24"/></clipPath>
              <g clip-path="url(#window)">
                <g transform="translate(-150 10)">{Layer(AreaLook.All[area].Scenery)}</g>
                {(isEpic ? Halo : "")}
                <g transform="translate(-2 42) scale(.953)">{Layer(character.Portrait)}</g>
              </g>
              {Layer(isEpic ? Icons.EpicFrame : Icons.CommonFrame)}
            </svg>
            """;
        return new Icon($"{character.Portrait.Name}Card", svg, CardSize);
    }

    /// <summary>A drawing as a group, which keeps its own units and strokes.</summary>
    private static string Layer(Icon icon) => icon.Svg.Replace("<svg ", "<g ").Replace("</svg>", "</g>");
}
