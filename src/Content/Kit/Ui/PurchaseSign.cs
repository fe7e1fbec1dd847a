using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>A signpost that names a thing for sale and its price, and lights up when that can be paid.</summary>
public sealed class PurchaseSign
{
    private const float Width = 310;
    private const float BoardHeight = 190;
    private const float PostHeight = 44;
    private const float IconSize = 124;
    private const float CaptionSize = 48;
    private const float Height = PostHeight + BoardHeight + (IconSize / 2);

    /// <param name="parent">Must not be turned, or the collider would not face the camera.</param>
    /// <param name="place">Where the post meets the ground.</param>
    /// <param name="icon">What is for sale.</param>
    /// <param name="caption">Its name, in a dozen letters or fewer.</param>
    /// <param name="scale">At 1 the sign is 8.7 world units wide.</param>
    public PurchaseSign(SceneObject parent, Vector3 place, Sprite icon, string caption, float scale = 1)
    {
        var unit = WorldUi.Scale * scale;
        Owner = parent.AddChild($"{caption} sign", place);
        Owner.LocalEuler = new Vector3(-Site.CameraPitch, Site.CameraYaw, 0);
        var collider = Owner.Add(new Collider(new Vector3(0, Height / 2, 0) * unit, new Vector3(Width, Height, 1) * unit));

        var locked = Look(Color.Hex(0xe4dccd), Color.Hex(0x7d828c)).Holding(Picture(Icons.Lock, 72).At(Anchor.TopRight, -18, 6));
        var halo = Picture(new Plate(Palette.Golden, 54), Width + 24, BoardHeight + 24).Pulsing(0.08f);
        var affordable = Overlay(halo, Look(Palette.Paper, Palette.Buy)).Hidden();
        (Locked, Affordable, Price) = (locked.Owner, affordable.Owner, Label("", Theme.LargeText, 182).At(32, -37));
        var board = Area(Width, BoardHeight).At(0, PostHeight + (BoardHeight / 2)).Holding(
            locked,
            affordable,
            Picture(icon, IconSize).At(Anchor.Top, 0, 26),
            Note(caption, CaptionSize, Width - 24).Tinted(Palette.Ink).At(0, 32),
            Picture(Icons.Coin, 60).At(-100, -38),
            Price);
        var face = Owner.AddChild("Face").Add(new FadeGroup());
        Canvas.InWorld(face.Owner, unit).With(new HudDodger(collider, face)).Holding(
            Picture(new Plate(Palette.Ink with { A = 0.25f }, Theme.Round), 96, 28),
            Picture(Theme.Outlined(Palette.Wood, 12), 42, 2 * PostHeight).At(0, PostHeight - 4),
            board.With(new Response(collider)));
    }

    /// <summary>Has the collider: the component that sells goes here.</summary>
    public SceneObject Owner { get; }

    public Text Price { get; }

    /// <summary>The look while the money falls short; shown at first.</summary>
    public SceneObject Locked { get; }

    public SceneObject Affordable { get; }

    private static Image Look(Color board, Color tag) => Picture(Theme.Outlined(board, 40) with { Lip = 10 }, Width, BoardHeight)
        .Holding(Picture(new Plate(tag, 26) { Lip = 6 }, Width - 36, 76).At(0, -40));

    /// <summary>Makes the board answer the pointer as a button does.</summary>
    private sealed class Response(Collider collider) : Component
    {
        protected override void OnAfterFrame()
        {
            if (Stage.IsWatched)
                ButtonLook.Swell(Owner, collider.IsHovered, collider.IsPressed);
        }
    }
}
