/*
 * Puts a FramerateCounter with a hidden diagnostic box and a FrameRateGovernor on one object, and
 * a MemoryManager on another.
 */
using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>What lowers the quality level on a machine that cannot keep up.</summary>
internal static class AdaptiveQuality
{
    public static void Build(SceneObject root)
    {
        var governor = root.AddChild("FrameRateGovernor");
        var readout = Label("", 30).Sized(396, 96);
        var diagnostics = governor.AddChild("Diagnostics").Hidden();
        // The offsets are half of 396 and 96, so the box sits exactly in the top left corner.
        SafeCanvas(diagnostics, CanvasOrder.Effects)
            .Holding(Picture(new Plate(Theme.Shade), 396, 96).At(Anchor.TopLeft, 198, -48).Holding(readout));
        // Added to the governor and not to the box, which is hidden.
        governor.Add(new FramerateCounter { diagnosticBox = diagnostics, diagnosticText = readout });
        governor.Add(new FrameRateGovernor.FrameRateGovernor());
        root.AddChild("MemoryManager").Add(new MemoryManager());
    }
}
