/*
 * Lays belts that share two materials, slats and chevrons, so one drive scrolls them all in step.
 * Call Lay for each stretch first and Drive afterwards. Belts that need another speed need another
 * instance.
 */
namespace BeanToCup.Content;

/// <summary>Lays stretches of conveyor that run at one speed, and so share their scrolling materials.</summary>
internal sealed class Belts
{
    private readonly Material slats = new() { Surface = Surface.Belt };
    private readonly Material chevrons = new() { Surface = Surface.Arrows };
    private readonly List<SceneObject> arrows = [];

    public SceneObject Lay(SceneObject parent, BeltShape shape, Vector3 at = default, float yaw = 0, Color? rails = null)
    {
        var belt = parent.AddScenery("Belt", shape.Frame, at, yaw, rails ?? Palette.Steel);
        belt.AddModel("Surface", shape.Surface, material: slats);
        arrows.Add(belt.AddModel("Arrows", shape.Arrows, material: chevrons, castsShadow: false));
        return belt;
    }

    /// <summary>Sets all that have been laid running.</summary>
    public void Drive(SceneObject parent, Func<RefineryData, float> loadSpeed)
    {
        var drive = parent.AddChild("BeltDrive");
        // The arrows are copied into an array here, so a stretch laid later would scroll with the
        // shared slats, but its arrows would be missing from boosterArrow.
        drive.Add(new ConveyorBelt
        {
            offsetMaterial = slats,
            boosterArrow = [.. arrows],
            loadSpeed = loadSpeed,
            patternLength = BeltShape.SlatPitch,
        });
        drive.Add(new ArrowOffsetMover { offsetMaterial = [chevrons] });
    }
}
