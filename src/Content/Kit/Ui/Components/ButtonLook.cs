/*
 * Derives hovered, pressed and disabled plates from one resting plate, then picks among them after
 * each watched frame while easing the face's scale. OnCreate hooks up the sounds and takes the
 * face's plate, if it has one; a later change of plate must go through SetPlate, or the next
 * watched frame overwrites it.
 */
namespace BeanToCup.Content;

/// <summary>Makes a button answer the pointer. Only its face moves, so its own scale stays free for the rules to tween.</summary>
public sealed class ButtonLook(Button button, Image face) : Component
{
    private const float HoverScale = 1.04f;
    private const float PressScale = 0.95f;
    private const float PressedLip = 5;
    private const float Quickness = 28;
    private const float RefusalVolume = 0.5f;

    private Plate? resting;
    private Plate? hovered;
    private Plate? pressed;
    private Plate? disabled;

    public Image Face => face;

    public Sound Sound { get; set; } = Sounds.Click;

    /// <summary>The plate that the other looks are derived from.</summary>
    public void SetPlate(Plate plate)
    {
        face.Sprite = resting = plate;
        hovered = plate with { Fill = plate.Fill.Lighter(0.14f) };
        // A lip of 8 sinks to 5, while one of 3 stays as it is.
        pressed = plate with { Fill = plate.Fill.Darker(0.08f), Lip = Math.Min(plate.Lip, PressedLip), Gloss = 0 };
        disabled = plate with { Fill = Palette.Disabled };
    }

    /// <summary>Eases a face towards its size under the pointer.</summary>
    public static void Swell(SceneObject face, bool isHovered, bool isPressed)
    {
        var scale = isPressed ? PressScale : isHovered ? HoverScale : 1;
        // Covers a share of the remaining way: about 0.47 in a frame of 1/60 s. The cap at 1 keeps
        // a long frame from overshooting.
        face.SetScale(float.Lerp(face.LocalScale.X, scale, Math.Min(1, Quickness * Stage.Time.UnscaledDelta)));
    }

    protected override void OnCreate()
    {
        // Sound is read at each click, so it can be changed later.
        button.Clicked.Add(() => Stage.Speaker.Play(Sound));
        button.Refused.Add(() => Stage.Speaker.Play(Sounds.Denied, RefusalVolume));
        if (face.Sprite is Plate plate)
            SetPlate(plate);
    }

    protected override void OnDisable() => face.Owner.SetScale(1);

    protected override void OnAfterFrame()
    {
        if (!Stage.IsWatched)
            return;

        // The first match wins, so a disabled button never looks pressed or hovered.
        var plate = button switch
        {
            { IsInteractable: false } => disabled,
            { IsPressed: true } => pressed,
            { IsHovered: true } => hovered,
            _ => resting,
        };
        // The plates are null until SetPlate has run; the face then keeps its sprite.
        face.Sprite = plate ?? face.Sprite;
        Swell(face.Owner, button.IsHovered, button.IsPressed);
    }
}
