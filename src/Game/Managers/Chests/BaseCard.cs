/*
 * Holds the moves that chest cards share. A derived card awaits FlyOut, StepAside and BringOut in
 * turn, and PutAway then undoes the sideways shifts and hides the words, so that the card can be
 * shown again.
 */
namespace ChestRewardSystem;

/// <summary>A card that flies out of the chest and steps aside for a few words about it.</summary>
public abstract class BaseCard : Component
{
    private const float FlightTime = 0.2f;
    private const float AsideX = -175;
    private const float WordsX = 325;
    private const float FadeTime = 1;

    public required SceneObject spawnPoint;
    public required SceneObject endPoint;
    public required FadeGroup firstTimeGroup;

    protected ChestBoxView ChestView => field ??= Stage.Require<ChestBoxView>();

    public abstract void AssignChestCard(ChestReward chestReward);

    public abstract void ShowCard();

    public abstract void HideCard();

    /// <summary>
    /// Only the fade is returned, so a caller waits one second whatever slideTime is; the slide
    /// runs beside it.
    /// </summary>
    protected static Tween BringOut(FadeGroup words, float slideTime)
    {
        words.Owner.MoveLocalXTo(WordsX, slideTime);
        return words.FadeTo(1, FadeTime);
    }

    protected static void TuckAway(FadeGroup words)
    {
        words.Owner.LocalPosition = words.Owner.LocalPosition with { X = 0 };
        words.Alpha = 0;
    }

    /// <summary>
    /// Size and place are set before the card is activated, so it does not flash up where it last
    /// stood. The returned tween is the growth, not the flight.
    /// </summary>
    protected Tween FlyOut(float growTime)
    {
        Owner.SetScale(0);
        Owner.Position = spawnPoint.Position;
        SetActive(true);
        Owner.MoveTo(endPoint.Position, FlightTime).With(Ease.InOutBack);
        return Owner.ScaleTo(1, growTime).With(Ease.Flash);
    }

    protected Tween StepAside(float seconds) => Owner.MoveLocalXTo(AsideX, seconds).With(Ease.Linear);

    protected void PutAway()
    {
        SetActive(false);
        Owner.LocalPosition = Owner.LocalPosition with { X = 0 };
        TuckAway(firstTimeGroup);
    }
}
