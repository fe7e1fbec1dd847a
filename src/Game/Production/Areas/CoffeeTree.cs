/*
 * Runs one tree's cycle from ripe to bare and back. GetCoffeeBeans clears IsFullyGrown, sends the
 * beans off and starts the routine StartGrowing, which puts them back, enlarges them over many
 * frames and sets the flag again. While the flag is down, a further harvest call changes nothing,
 * so two growths never overlap. Golden and tap boosts arrive as Observer events and also act on a
 * growth under way.
 */
namespace Production;

/// <summary>Starts ripe. A harvest makes its beans jump off, and it grows them again.</summary>
public sealed class CoffeeTree : Component
{
    private const float FirstBeanSize = 1.1f;
    private const float JumpHeight = 3;
    private const float JumpTime = 0.5f;
    /// <summary>
    /// Must stay longer than JumpTime: the landing hides each bean, and a landing after
    /// StartGrowing has shown the beans again would hide them for the whole growth.
    /// </summary>
    private const float BareTime = 1;
    private const float BuddingTime = 1;
    private const float MaxAnimationSpeed = 2;

    /// <summary>Beans grow in steps too small to see, which spares resizing hundreds of them in every frame.</summary>
    private const float GrowthStep = 0.02f;

    public required MeshRenderer[] coffeeBeans;
    public required ParticleEffect goldenEffectParticle;

    /// <summary>Where harvested beans jump to.</summary>
    public required SceneObject target;
    public required Animator animator;

    private Vector3[] defaultPosition = [];
    private float _tapMultiplier = 1;

    public bool IsGolden { get; private set; }

    public bool IsFullyGrown { get; private set; } = true;

    /// <summary>Seconds, before any boost.</summary>
    public float GrowthTime { get; set; }

    /// <summary>Harvests the tree if it is ripe. Either way it tells whether the beans are golden.</summary>
    public bool GetCoffeeBeans()
    {
        if (!IsFullyGrown)
            return IsGolden;

        IsFullyGrown = false;
        foreach (var bean in coffeeBeans)
            bean.Owner.JumpTo(target.Position, JumpHeight, JumpTime).Then(bean.Owner, static landed => landed.SetActive(false));
        _ = StartGrowing();
        return IsGolden;
    }

    protected override void OnCreate()
    {
        defaultPosition = [.. coffeeBeans.Select(bean => bean.Owner.LocalPosition)];
        ResizeBeans(FirstBeanSize);
        animator.IsEnabled = false;
        UpdateMaterialOnGoldenBooster(GameManager.gameData.isGoldenBoostEnable);
    }

    protected override void OnEnable()
    {
        Listen(Observer.goldenBoosterStateUpdate, UpdateMaterialOnGoldenBooster);
        Listen(Observer.speedUpgradeOnTap, OnTapTap);
    }

    private async Routine StartGrowing()
    {
        await Seconds(BareTime);
        UpdateTreeMaterial();
        ResizeBeans(0);
        for (var i = 0; i < coffeeBeans.Length; i++)
        {
            // The jump left the bean at the target, so it returns to the place noted for its index
            // in OnCreate.
            coffeeBeans[i].Owner.LocalPosition = defaultPosition[i];
            coffeeBeans[i].SetActive(true);
        }

        await Seconds(BuddingTime);
        animator.IsEnabled = true;
        var currentTime = 0f;
        var shownSize = 0f;
        // The factors are read anew in each frame, so a boost counts only while it lasts: 60
        // seconds of growth take 30 at a steady tap factor of 2. A GrowthTime of 0 skips the loop,
        // and with it the division.
        while (currentTime < GrowthTime)
        {
            currentTime += _tapMultiplier * DeltaTime * GameManager.gameData.speedMultiplier;
            var size = currentTime / GrowthTime;
            if (size - shownSize >= GrowthStep)
            {
                shownSize = Math.Min(size, 1);
                ResizeBeans(shownSize);
            }

            await NextFrame();
        }

        // Set before UpdateTreeMaterial, which picks the ripe look by it. The resize is needed
        // because the loop can end less than a GrowthStep after its last resize, say at 0.99.
        IsFullyGrown = true;
        ResizeBeans(1);
        UpdateTreeMaterial();
    }

    private void UpdateMaterialOnGoldenBooster(bool value)
    {
        IsGolden = value;
        UpdateTreeMaterial();
        PlayGoldenEffectParticle(value);
    }

    private void PlayGoldenEffectParticle(bool value)
    {
        if (value)
            goldenEffectParticle.Play();
        else
            goldenEffectParticle.Stop();
    }

    private void OnTapTap(float multiplier)
    {
        _tapMultiplier = multiplier;
        animator.Speed = Math.Min(multiplier, MaxAnimationSpeed);
    }

    private void UpdateTreeMaterial()
    {
        var looks = AreaManager.Instance;
        var plain = IsFullyGrown ? looks.DefaultMaterial : looks.GreenMaterial;
        foreach (var bean in coffeeBeans)
            bean.Material = IsGolden ? looks.GoldenMaterial : plain;
    }

    private void ResizeBeans(float size)
    {
        foreach (var bean in coffeeBeans)
            bean.Owner.SetScale(size);
    }
}
