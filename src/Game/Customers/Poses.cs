/*
 * Holds the animation state names as shared constants, so callers such as CustomerArea1 need not
 * spell them.
 */
namespace Refinery.Car_Parking_Field_One.Customer_Queue_System;

/// <summary>The animation states of customers and waiters.</summary>
internal static class Poses
{
    public const string Walk = "Walk";
    public const string WalkWithObject = "WalkWithObject";
    public const string Sitting = "Sitting";
    public const string Drink = "Drink";
    /// <summary>
    /// The same state as the sixth entry of Idles.
    /// </summary>
    public const string AtEase = "Idle_5";

    public static readonly string[] Idles = ["Idle_0", "Idle_1", "Idle_2", "Idle_3", "Idle_4", "Idle_5", "Idle_6"];
}
