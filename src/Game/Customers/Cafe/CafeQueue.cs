namespace Refinery.Cafe_Dine;

/// <summary>The guests who wait for a seat. Nobody is served here: the front guest leaves when it finds a chair.</summary>
public sealed class CafeQueue : CustomerQueue;
