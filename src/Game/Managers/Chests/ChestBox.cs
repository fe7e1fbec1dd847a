/*
 * Enabling the object starts the drop, after which the chest wobbles and asks for a tap. Open
 * waits for the drop to end, swings the lid up and asks ChestBoxView for a card; ReOpen flaps the
 * lid and asks for another. The routines for dropping and opening share the drop tween and
 * isOpened, which decide between them when the click comes early.
 */
namespace ChestRewardSystem;

/// <summary>The chest itself: it drops in, wobbles until it is opened, and flaps its lid for each card.</summary>
public sealed class ChestBox : Component
{
    public const float RestingYaw = -145;

    private const float DropTime = 0.5f;
    private const float OpenPitch = -70;
    private const float OpenTime = 0.1f;
    private const float FlapPitch = -50;
    private const float FlapTime = 0.15f;

    public required SceneObject spawnPoint;
    public required SceneObject dropPoint;
    public required SceneObject chestLid;
    public required ParticleEffect shineEffect;

    private Tween drop;
    private bool isOpened;

    private Animator Wobble => field ??= Owner.Require<Animator>();

    private ChestBoxView ChestView => field ??= Stage.Require<ChestBoxView>();

    public void DropChestBox() => _ = Dropping();

    public void Open() => _ = Opening();

    public void ReOpen() => _ = Flapping();

    public void ShowTapToOpen() => ChestView.ShowTapToOpen();

    protected override void OnCreate() => Wobble.IsEnabled = false;

    protected override void OnEnable()
    {
        // What the last opening left behind is reset before the drop begins, since the same chest
        // can be shown again.
        isOpened = false;
        chestLid.LocalEuler = Vector3.Zero;
        shineEffect.Stop();
        DropChestBox();
    }

    private async Routine Dropping()
    {
        Owner.Position = spawnPoint.Position;
        drop = Owner.MoveTo(dropPoint.Position, DropTime).With(Ease.Flash);
        await drop;
        // Opening waits for the same tween, so without this check the wobble and the prompt could
        // start on a chest that is already opening.
        if (isOpened)
            return;

        Wobble.IsEnabled = true;
        ShowTapToOpen();
    }

    private async Routine Opening()
    {
        // An eager click comes while the chest is still falling, and takes effect as it lands.
        isOpened = true;
        await drop;
        StandStill();
        await SwingLid(OpenPitch, OpenTime);
        shineEffect.Play();
        ChestView.ShowCard();
    }

    private async Routine Flapping()
    {
        // The lid still stands at -70 from the opening, so it dips to -50 and returns, 0.3 seconds
        // in all.
        await SwingLid(FlapPitch, FlapTime);
        await SwingLid(OpenPitch, FlapTime);
        ChestView.ShowCard();
    }

    /// <summary>
    /// The wobble can be cut off in mid-swing, so the pose is set outright, after the animator is
    /// off and can't overwrite it.
    /// </summary>
    private void StandStill()
    {
        Wobble.IsEnabled = false;
        Owner.Position = dropPoint.Position;
        Owner.LocalYaw = RestingYaw;
        Owner.SetScale(1);
    }

    private Tween SwingLid(float pitch, float seconds) => chestLid.RotateLocalTo(new Vector3(pitch, 0, 0), seconds).With(Ease.Flash);
}
