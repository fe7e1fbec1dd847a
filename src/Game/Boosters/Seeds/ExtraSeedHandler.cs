namespace Utilities;

/// <summary>
/// The truck of the extra-seed offer. It always drives its whole round: an answer given while it is still on its way is
/// acted on when it has arrived.
/// </summary>
public sealed class ExtraSeedHandler : Component
{
    private const int SlotsPerBeanType = 6;
    private const float UnloadGap = 0.1f;

    /// <summary>The offer's button, which goes as soon as the offer is answered.</summary>
    public required SceneObject beanButton;
    public required PathFollower beanTruck;
    public required WaypointPath comingPath;

    /// <summary>Starts where the way in ends.</summary>
    public required WaypointPath goingPath;

    /// <summary>By area.</summary>
    public required Mesh[] beansMesh;
    public required MeshRenderer[] beanMeshFilter;

    /// <summary>The portions on the truck.</summary>
    public required IReadOnlyList<SceneObject> beans;
    public required ParticleEffect particle;
    public required Sound unloadSound;

    private Offer offer;
    private int totalAreasUnlock;

    private enum Offer
    {
        None,
        Open,
        Claimed,
        Dismissed,
    }

    /// <summary>The portions that a claim gives: what the remote setting asks for, as far as the truck holds them.</summary>
    public int extraSeedGivenToUser { get; private set; }

    public bool IsOfferOpen => offer == Offer.Open;

    private RefineryInput refineryInput => field ??= Stage.Require<RefineryInput>();

    /// <summary>A player who is still reading the panel when the offer runs out may yet claim.</summary>
    private bool IsAnswered => offer == Offer.Claimed || (offer == Offer.Dismissed && !UiManager.Instance.IsOpen<ExtraSeedView>());

    public void ShowBeanLoader()
    {
        if (offer != Offer.Claimed)
            offer = Offer.Open;
        if (!beanTruck.Owner.IsActiveSelf)
            _ = Visit();
    }

    public void GiveExtraSeedToUser()
    {
        if (offer != Offer.None)
            Answer(Offer.Claimed);
    }

    public void HideTruck()
    {
        if (IsOfferOpen)
            Answer(Offer.Dismissed);
    }

    protected override void OnCreate() =>
        extraSeedGivenToUser = Math.Clamp(FirebaseAbTesting.Settings.extraSeedGivenToUser, 0, beans.Count);

    private void Answer(Offer answer)
    {
        offer = answer;
        beanButton.SetActive(false);
    }

    private async Routine Visit()
    {
        Load();
        beanTruck.SetActive(true);
        await beanTruck.Travel(comingPath);

        particle.Play();
        await Until(() => IsAnswered);
        particle.Stop();
        var isClaimed = offer == Offer.Claimed;
        Answer(Offer.None);
        if (isClaimed)
            await Unload();

        await beanTruck.Travel(goingPath);
        beanTruck.SetActive(false);

        // The next offer came before this round was over.
        if (offer != Offer.None)
            _ = Visit();
    }

    private void Load()
    {
        foreach (var portion in beans)
            portion.SetActive(true);

        totalAreasUnlock = AreaManager.Instance.BoughtAreaCount;
        for (var slot = 0; slot < beanMeshFilter.Length; slot++)
            beanMeshFilter[slot].Mesh = beansMesh[slot / SlotsPerBeanType % totalAreasUnlock];
    }

    private async Routine Unload()
    {
        for (var given = 0; given < extraSeedGivenToUser; given++)
        {
            var portion = beans[extraSeedGivenToUser - 1 - given];
            refineryInput.RefineryStorage.AddToStorage((byte)(given % totalAreasUnlock), portion, isGolden: false);
            portion.SetActive(false);
            Stage.Speaker.Play(unloadSound);
            await Seconds(UnloadGap);
        }
    }
}
