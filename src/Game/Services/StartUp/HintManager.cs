/*
 * Puts a random hint on the screen at the first frame and picks again after ReadingTime, with
 * isLoad keeping further calls of PlayHint from starting over.
 */
namespace UI;

/// <summary>Shows a hint, and one more if the wait goes on.</summary>
public sealed class HintManager : Component
{
    private const float ReadingTime = 5;

    public required string[] HintTextList;
    public required Text showText;
    public bool isLoad;

    public void PlayHint()
    {
        if (HintTextList.Length == 0 || isLoad)
            return;

        DelayText();
        CancelCall(DelayText);
        CallAfter(ReadingTime, DelayText);
        isLoad = true;
    }

    public void DelayText() => showText.Value = Stage.Random.Pick(HintTextList);

    protected override void OnFirstFrame() => PlayHint();
}
