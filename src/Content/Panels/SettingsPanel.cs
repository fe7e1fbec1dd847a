/*
 * Builds the settings panel around a SettingPanelView, which holds the two toggles, the buttons
 * and the pictures for on and off.
 */
using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>The switches for music and vibration, and the way to the terms.</summary>
internal static class SettingsPanel
{
    public static void Build(Hud hud)
    {
        // The view comes first because the panel is laid out from the widgets it holds. Both
        // toggles start with the picture for on, whatever the setting is.
        var view = new SettingPanelView
        {
            backButton = CloseButton(),
            privacyButton = PriceButton(Icons.Privacy, Label("Terms & Privacy", 46), Palette.Speed, 560, 124).Named("Privacy"),
            musicToggle = Picture(Icons.ToggleOn, 216, 108),
            vibrationToggle = Picture(Icons.ToggleOn, 216, 108),
            onSprite = Icons.ToggleOn,
            offSprite = Icons.ToggleOff,
        };
        var panel = Panel("SETTINGS", close: view.backButton,
            Switch(Icons.Music, "Music", view.musicToggle),
            Switch(Icons.Vibration, "Vibration", view.vibrationToggle),
            Area(),
            view.privacyButton);
        hud.AddPanel(panel, view);
    }

    /// <summary>
    /// The name is both the text of the row and the name of the toggle's object, so rewording one
    /// renames the other.
    /// </summary>
    private static Image Switch(Icon icon, string name, Image picture) =>
        ListRow(icon, Note(name, Theme.LargeText, 420, TextAlignment.Left).Tinted(Palette.Ink), Toggle(picture).Named(name));
}
