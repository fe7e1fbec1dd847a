/*
 * Runs a waiting animation on the frame loop: OnFrame adds up frame times until timeToBlink is
 * reached, and then ActiveBlink lights the dot at currentIndex.
 */
namespace UI;

/// <summary>Lights a row of dots one by one. Reaching the last puts them all out.</summary>
public sealed class BlinkLoadingDots : Component
{
    public required Image[] blinkImages;
    public required Sprite enable;
    public required Sprite disable;
    public float timeToBlink = 0.5f;

    private float blinkTimer;
    private int currentIndex;

    public void ActiveBlink()
    {
        blinkImages[currentIndex].Sprite = enable;
        // With three dots, the third call lights the last and puts all three out again before it
        // returns.
        if (++currentIndex < blinkImages.Length)
            return;

        currentIndex = 0;
        foreach (var dot in blinkImages)
            dot.Sprite = disable;
    }

    protected override void OnFrame()
    {
        if (blinkTimer < timeToBlink)
        {
            blinkTimer += DeltaTime;
            return;
        }

        ActiveBlink();
        blinkTimer = 0;
    }
}
