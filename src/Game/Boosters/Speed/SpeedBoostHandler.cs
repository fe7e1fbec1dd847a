namespace Managers;

/// <summary>Sells and runs the speed boosters. Each running factor has a countdown of its own, and the factors add up.</summary>
public sealed partial class SpeedBoostHandler : AbstractSingleton<SpeedBoostHandler>
{
    public const float ShownY = -175;
    public const float HiddenY = 250;

    private const float SlideTime = 0.25f;
    private const int SecondsPerMinute = 60;
    private const int SecondsPerHour = 3600;

    // By shop button. The times are minutes.
    public required int[] boosterGemsRequired;
    public required int[] boosterTime;
    public required int[] boosterFactor;
    public required Sprite[] boosterIcon;
    public required Sprite[] headerBoosterIcon;

    /// <summary>Confirms a purchase.</summary>
    public required SceneObject boosterPanel;
    public required Image iconImage;
    public required Image headerIconImage;
    public required SceneObject timerPanel;
    public required Text timerText;
    public required Text factorText;
    public required Sound startSound;
    public required Func<SpeedBoosterTimer> boosterSpeedBoosterTimer;

    private readonly OrderedDictionary<int, SpeedBoosterTimer> _boosterTimers = [];

    /// <summary>How many times each running factor counts in the total.</summary>
    private readonly OrderedDictionary<int, int> _boosterCount = [];
    private int currentBoosterSpeed = 1;
    private int highestValueKey;
    private bool isBoostEnable;
    private bool showTimeInHours;

    public Text TimerText => timerText;

    private GameManager _gameManager => field ??= Stage.Require<GameManager>();

    private SpeedBoosterTimer? Longest => _boosterTimers.GetValueOrDefault(highestValueKey);

    public bool OnBoosterButtonClick(byte index)
    {
        if (index >= boosterGemsRequired.Length || !GameManager.IsHaveEnoughGems(boosterGemsRequired[index]))
            return false;

        GameManager.DetectGems(boosterGemsRequired[index]);
        Activate(boosterFactor[index], boosterTime[index] * SecondsPerMinute);
        ShowBoosterPanel(index);
        ShowHeaderBoosterIcon(index);
        return true;
    }

    /// <param name="speed">The factor.</param>
    /// <param name="time">Seconds.</param>
    public void OnRewardBasedSpeedBooster(int speed, int time)
    {
        Activate(speed, time);
        ShowHeaderBoosterIcon(0);
    }

    public void DeActiveBooster(int boosterSpeed)
    {
        _boosterTimers.Remove(boosterSpeed);
        _boosterCount.Remove(boosterSpeed);
        Announce();
    }

    public void ShowBoosterPanel(int index)
    {
        iconImage.Sprite = boosterIcon[index];
        iconImage.SetNativeSize();
        boosterPanel.SetActive(true);
    }

    public void ShowHeaderBoosterIcon(int index)
    {
        headerIconImage.Sprite = headerBoosterIcon[index];
        headerIconImage.SetNativeSize();
    }

    public void HideBoosterPanel() => boosterPanel.SetActive(false);

    public ReadOnlySpan<char> GetMaxBoosterTime() => Longest is { } timer ? timer.GetRemainingTime() : [];

    public ReadOnlySpan<char> GetMaxBoosterTimeInMint() => Longest is { } timer ? timer.GetRemainingTimeInMint() : [];

    protected override void OnFrame()
    {
        EndStoppedCountdown();
        if (isBoostEnable)
            timerText.Set(showTimeInHours ? GetMaxBoosterTime() : GetMaxBoosterTimeInMint());
    }

    private void Activate(int factor, int seconds)
    {
        // A grant in the first moments of a launch adds to what was saved.
        Restore();

        var count = 1;
        if (factor == currentBoosterSpeed)
        {
            // The pace stays as it is, so everything that runs merges into one longer countdown.
            foreach (var timer in _boosterTimers.Values)
                seconds += timer.Cancel();
            _boosterTimers.Clear();
            _boosterCount.Clear();
        }
        else if (_boosterTimers.TryGetValue(factor, out var running))
        {
            seconds += running.Cancel();
            count += _boosterCount[factor];
        }

        AddCountdown(factor, count, seconds).StartBooster(canCheckSavedTime: false, factor);
        SaveActiveBoosters();
        Announce();
        Stage.Speaker.Play(startSound);
    }

    private SpeedBoosterTimer AddCountdown(int factor, int count, int seconds)
    {
        var timer = Owner.Instantiate(boosterSpeedBoosterTimer);
        timer.Owner.Name = $"BoosterTimer-{factor}";
        timer.maxTimeInSec = seconds;
        _boosterTimers[factor] = timer;
        _boosterCount[factor] = count;
        return timer;
    }

    /// <summary>Brings the game state, the production and the HUD in line with the countdowns that run.</summary>
    private void Announce()
    {
        var isBoosting = _boosterTimers.Count > 0;
        currentBoosterSpeed = TotalFactor();
        if (isBoosting)
        {
            FindLongest();
            _gameManager.UpdateBooster(currentBoosterSpeed);
            factorText.Format($"x{currentBoosterSpeed}");
            isBoostEnable = true;
        }
        else
        {
            _gameManager.HideBooster();
        }

        timerPanel.MoveLocalYTo(isBoosting ? ShownY : HiddenY, SlideTime);
        Observer.OnSpeedUpgradeOnTap(currentBoosterSpeed);
    }

    /// <summary>
    /// A countdown ends itself and then tells the handler. One that stopped counting without a word (its object gone or switched
    /// off, or marked ended by a claim) would hold the factor up and the timer at 00m 00s for good, so it is ended here instead.
    /// </summary>
    private void EndStoppedCountdown()
    {
        foreach (var (factor, timer) in _boosterTimers)
        {
            if (timer.IsCounting)
                continue;

            timer.Cancel();
            DeActiveBooster(factor);
            return;
        }
    }

    private int TotalFactor() => Math.Max(1, _boosterCount.Sum(grants => grants.Key * grants.Value));

    // Not by whole seconds: of two in the same second the HUD could follow the one that ends sooner, and then read 00m 00s while
    // the other runs on.
    private void FindLongest()
    {
        var most = TimeSpan.MinValue;
        foreach (var (factor, timer) in _boosterTimers)
        {
            if (timer.TimeLeft >= most)
            {
                highestValueKey = factor;
                most = timer.TimeLeft;
            }
        }

        showTimeInHours = most.TotalSeconds > SecondsPerHour;
    }
}
