namespace Managers;

/// <summary>Pays for a harvest or a sale, and shows the amount where it was earned.</summary>
internal static class Till
{
    public static void Ring(float multiplier, SceneObject earningPoint, bool isSnowArea = false)
    {
        GameManager.GiveEarning(multiplier);
        ParticleManager.Instance.ShowEarning(earningPoint.Position, multiplier, isSnowArea);
    }
}
