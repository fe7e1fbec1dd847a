using System.Diagnostics.CodeAnalysis;

/// <summary>The power of 1000 of an amount. Each name is what is printed after the number.</summary>
[OpenEnded]
[SuppressMessage("Design", "CA1050", Justification = "Record files name this type without a namespace.")]
public enum MoneyPrefix
{
    Empty, K, M, B, T, Q,
    aa, bb, cc, dd, ee, ff, gg, hh, ii, jj, kk, ll, mm, nn, oo, pp, qq, rr, ss, tt, uu, vv, ww, xx, yy, zz,
    aaa, bbb, ccc, ddd, eee, fff, ggg, hhh, iii, jjj, kkk, lll, mmm, nnn, ooo, ppp, qqq, rrr, sss, ttt, uuu, vvv, www, xxx, yyy, zzz,
    MAX,
}
