/*
 * Fills a settings pane from top to bottom with labelled controls and attaches to the same pane
 * the components that tie them to the mixer, the screen mode and the languages. Rows sit at fixed
 * offsets from the pane's top left corner, so y is negative and falls by 90 a row. Nothing
 * reflows: a new row means moving those below it and enlarging the pane. The service rows come
 * last and share these columns.
 */
using Quorvant.Qorn.UI;
using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.Content;

/// <summary>The settings that both the menu's and the rooms' settings screens show: three volumes, the screen mode, the language and the services' rows.</summary>
internal static class SettingsRows
{
    /// <summary>
    /// With the service rows' 210 this is 970 high; their height only makes room at the bottom and
    /// moves no row.
    /// </summary>
    public static readonly Vector2 PaneSize = new(1100, 760 + ServiceRows.Height);

    /// <summary>
    /// The columns must not overlap: labels span 110 to 470, sliders 480 to 880 and values 900 to
    /// 1010, within a width of 1100.
    /// </summary>
    public const float LabelX = 110;
    public const float ControlX = 480;
    public const float ValueX = 900;
    public const float RowHeight = 56;

    public static (VolumeController Music, VolumeController Voice, VolumeController Effects) Add(
        SceneObject pane, InterfaceLook look, GameMixer mixer, LocalizationSettings languages)
    {
        look.Label(pane, "SettingsHeading", "MainMenu_SettingsHeading", AnchoredRect.Pinned(new Vector2(0.5f, 1), new Vector2(0, -80), new Vector2(900, 64)), InterfaceLook.HeadingSize);

        VolumeController Volume(string name, string key, string parameter, float y)
        {
            RowLabel(pane, look, name, key, y);
            var slider = look.Slider(pane, $"{name}Slider", AtRow(ControlX, y, new Vector2(400, RowHeight)));
            var value = look.Label(pane, $"{name}Value", null, AtRow(ValueX, y, new Vector2(110, RowHeight)), InterfaceLook.TextSize, TextAlignment.Right);
            return pane.Add(new VolumeController { mixer = mixer.Mixer, parameterName = parameter, slider = slider, valueLabel = value });
        }

        // All three controllers have one type, so the compiler would not catch them being swapped
        // in the returned tuple.
        var music = Volume("Music", "MainMenu_MusicVolume", GameMixer.MusicSetting, -200);
        var voice = Volume("Voice", "MainMenu_VoiceVolume", GameMixer.VoiceSetting, -290);
        var effects = Volume("Effects", "MainMenu_EffectsVolume", GameMixer.EffectsSetting, -380);

        RowLabel(pane, look, "FullScreen", "MainMenu_FullScreen", -470);
        var toggle = look.Toggle(pane, "FullScreen", AtRow(ControlX, -470, new Vector2(RowHeight)));
        pane.Add(new ScreenModeSetting { toggle = toggle });

        RowLabel(pane, look, "Language", "MainMenu_Language", -560);
        // At 68 high against the row's 56, the dropdown starts 4 higher to stay about level with
        // its label.
        var dropdown = look.Dropdown(pane, "Language", AtRow(ControlX, -556, new Vector2(420, 68)), languages.SupportedLanguages.Count);
        pane.Add(new LanguageSettings { dropdown = dropdown, localizationSettings = languages });
        ServiceRows.Add(pane, look, -660);
        return (music, voice, effects);
    }

    private static void RowLabel(SceneObject pane, InterfaceLook look, string name, string key, float y) =>
        look.Label(pane, $"{name}Label", key, AtRow(LabelX, y, new Vector2(360, RowHeight)), InterfaceLook.TextSize, TextAlignment.Left);

    /// <summary>A place in a row, measured from the pane's top left corner.</summary>
    public static AnchoredRect AtRow(float x, float y, Vector2 size) => AnchoredRect.Pinned(new Vector2(0, 1), new Vector2(x, y), size);
}
