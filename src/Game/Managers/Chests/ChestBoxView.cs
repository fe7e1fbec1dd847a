/*
 * Directs the show between the chest and its cards. ShowReward fills the cards and activates the
 * chest, which drops by itself; a tap opens it, and the chest calls ShowCard once its lid is up.
 * The manager card then calls ShowNextCard, which makes the chest flap and call ShowCard again,
 * while the cash card calls ShowFinalResult. The back button appears only then, and leads to
 * ClosePanel.
 */
namespace ChestRewardSystem;

/// <summary>The opening of a chest, from the drop to the two cards side by side. It covers the panel stack and is no part of it.</summary>
public sealed class ChestBoxView : View
{
    private const float NextCardDelay = 0.5f;
    private const float LayOutTime = 0.25f;

    /// <summary>As large as the screen.</summary>
    public required MyCustomButton tapButton;
    public required SceneObject tapToOpen;

    /// <summary>By chest type.</summary>
    public required ChestBox[] chestBoxes;

    /// <summary>In the order of the rewards.</summary>
    public required BaseCard[] cards;
    public required SceneObject[] finalCardsTransform;
    public required SceneObject[] hideAbleObjects;
    public required MyCustomButton backButton;

    private byte _selectedChestBox;
    private byte _rewardIndex;

    private ChestBox SelectedBox => chestBoxes[_selectedChestBox];

    public void ShowReward(List<ChestReward> chestRewards, ChestType chestType)
    {
        UiManager.Instance.SetBottomCanvas();
        // Pairs are made by position. ChestCardSystem puts the manager first and the cash second,
        // and the manager card throws on a reward without a manager, so the cards must stand in
        // that order.
        foreach (var (card, reward) in cards.Zip(chestRewards))
            card.AssignChestCard(reward);

        // The enum's value is the index: Premium selects chestBoxes[1].
        _selectedChestBox = (byte)chestType;
        SelectedBox.SetActive(true);
    }

    public void ShowTapToOpen() => tapToOpen.SetActive(true);

    public void ShowCard()
    {
        tapToOpen.SetActive(false);
        // The index moves on as a card is shown, and a call after the last card shows nothing.
        if (_rewardIndex < cards.Length)
            cards[_rewardIndex++].ShowCard();
    }

    public void ShowNextCard() => CallAfter(NextCardDelay, SelectedBox.ReOpen);

    public void ShowFinalResult()
    {
        foreach (var (card, place) in cards.Zip(finalCardsTransform))
        {
            card.Owner.Position = place.Position;
            card.Owner.SetScale(0);
            card.SetActive(true);
            card.Owner.ScaleTo(1, LayOutTime).With(Ease.Flash);
        }

        SelectedBox.SetActive(false);
        backButton.SetActive(true);
    }

    public void ClosePanel()
    {
        foreach (var card in cards)
            card.SetActive(false);
        foreach (var shown in hideAbleObjects)
            shown.SetActive(false);
        SelectedBox.SetActive(false);
        backButton.SetActive(false);

        UiManager.Instance.ClearAllUi();
        TutorialManager.Instance.IsFreeChestTutorialCompleted = true;
        if (!TutorialManager.Instance.IsManagerTutorialCompleted)
            TutorialManager.Instance.ShowTutorial<ManagerHireTutorial>();
    }

    protected override void OnCreate()
    {
        backButton.AddListener(ClosePanel);
        backButton.SetActive(false);
        tapButton.AddListener(OpenBox);
    }

    protected override void OnEnable()
    {
        tapButton.SetActive(true);
        // Without this a second chest would start past the last card and show none.
        _rewardIndex = 0;
    }

    private void OpenBox()
    {
        SelectedBox.Open();
        tapButton.SetActive(false);
    }
}
