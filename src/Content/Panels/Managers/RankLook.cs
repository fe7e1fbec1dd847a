namespace BeanToCup.Content;

/// <summary>The colour that stands for a rank on every card and tag.</summary>
internal static class RankLook
{
    public static Color Of(ManagerRank rank) => rank == ManagerRank.Common ? Palette.Speed : Color.Hex(0xb455ee);
}
