namespace BeanToCup.Content;

public static class RankLook
{
    public static Color Of(ManagerRank rank) => rank == ManagerRank.Common ? Palette.Speed : Color.Hex(0xb455ee);
}
