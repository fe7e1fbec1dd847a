namespace Refinery.Car_Parking_Field_One.Customer_Queue_System;

/// <summary>How every counter, table and truck pays.</summary>
internal static class Till
{
    public static void Ring(float multiplier, SceneObject earningPoint)
    {
        GameManager.GiveEarning(multiplier);
        ParticleManager.Instance.ShowEarning(earningPoint.Position, multiplier);
    }
}
