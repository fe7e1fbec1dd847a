/*
 * Answers the platform's low-memory signal, while enabled, by asking FrameRateGovernor to go down
 * one level. It outlives scene changes, and a failure is logged rather than passed on.
 */
namespace FrameRateGovernor;

/// <summary>Gives up one quality level whenever the system runs short of memory.</summary>
public sealed class MemoryManager : AbstractSingleton<MemoryManager>
{
    private bool _once;

    protected override void OnCreate()
    {
        base.OnCreate();
        Owner.KeepAcrossScenes();
    }

    protected override void OnEnable() => Listen(Stage.LowMemory, OnLowMemory);

    private void OnLowMemory()
    {
        Stage.Platform.Log.Info("Device have low memory ");
        if (_once)
            return;

        // Makes a signal that arrives during the reduction return early. The finally block clears
        // it even after an exception, so a later shortage can lower the level again.
        _once = true;
        try
        {
            FrameRateGovernor.Instance.DecreaseQuality();
            Stage.Platform.Log.Info("Reducing quality and releasing memory");
        }
        catch (Exception failure)
        {
            Stage.Platform.CrashReporter.Log($"Exception occur at MemoryManager line 48{failure.Message}");
        }
        finally
        {
            _once = false;
        }
    }
}
