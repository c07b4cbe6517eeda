namespace Quorvant.Qorn.Content;

/// <summary>
/// The settings' rows for what the game may tell its makers: the switch that stops the play statistics for good, the
/// privacy page with the line that says whether anything is sent at all, and the way to the feedback form.
/// </summary>
internal static class ServiceRows
{
    /// <summary>The rows' height on the pane, below the settings above them.</summary>
    public const float Height = 210;

    private static readonly Vector2 ButtonSize = new(420, 72);

    public static void Add(SceneObject pane, InterfaceLook look, float top)
    {
        var share = look.Label(pane, "AnalyticsLabel", "Interface_Analytics", SettingsRows.AtRow(SettingsRows.LabelX, top, new Vector2(760, SettingsRows.RowHeight)), InterfaceLook.TextSize, TextAlignment.Left);
        var toggle = look.Toggle(pane, "Analytics", SettingsRows.AtRow(SettingsRows.ValueX + 54, top, new Vector2(SettingsRows.RowHeight)));
        pane.Add(new AnalyticsOptOutToggle { toggle = toggle, descriptionText = share });

        var notice = look.Label(pane, "NothingSent", "Interface_NothingSent", SettingsRows.AtRow(SettingsRows.LabelX, top - 66, new Vector2(880, 48)), 28, TextAlignment.Left);
        notice.Color = InterfaceLook.Ink.WithAlpha(0.7f);

        var privacy = look.WideButton(pane, "Privacy", "Interface_Privacy", SettingsRows.AtRow(SettingsRows.LabelX, top - 140, ButtonSize));
        var button = privacy.Owner.Add(new PrivacyButton { nothingSentNotice = notice.Owner, button = privacy });
        privacy.Clicked += button.OpenPrivacyURL;

        var feedback = look.WideButton(pane, "Feedback", "Interface_Feedback", SettingsRows.AtRow(SettingsRows.LabelX + ButtonSize.X + 60, top - 140, ButtonSize));
        feedback.Clicked += FeedbackForm.ShowLoaded;
    }
}
