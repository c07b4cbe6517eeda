namespace Quorvant.Qorn.Content;

/// <summary>
/// What the game tells its makers, in the scenes where it runs: the analytics service and the feedback form stay with
/// the scene that is loaded for the whole run, and each room reports the progress of its puzzles. The collecting
/// server's address is empty as shipped, so nothing is sent, and nothing is until the player's consent stands.
/// </summary>
internal static class Services
{
    // Over every interface and the subtitles, under the black fade.
    private const int FormSortingOrder = 800;

    public static void AddTo(Scene scene, InterfaceLook look)
    {
        var addresses = scene.Assets.Get<ServiceAddresses>(ServiceAddresses.Key);
        scene.Add("AnalyticsService").Add(new AnalyticsManager { address = addresses.Analytics, privacyUrl = addresses.Privacy });
        scene.Add("FeedbackTrigger").Add(new FeedbackFormTrigger());
        FeedbackPanel(scene, look);
    }

    /// <summary>
    /// Puts the room's progress into the analytics: its puzzles' starts and solves, the hints and the finds; and wires
    /// the desktop store's achievements and status line, which this build tells no store.
    /// </summary>
    public static void Report(PuzzleManager puzzles)
    {
        puzzles.Owner.Add(new AnalyticsSessionManager { puzzleManager = puzzles });
        puzzles.Owner.Add(new AchievementManager { puzzleManager = puzzles });
        puzzles.Owner.Add(new SteamRichPresenceManager { puzzleManager = puzzles });
    }

    /// <summary>The form for a tester's words, sent with where the player is and the whole save file.</summary>
    private static void FeedbackPanel(Scene scene, InterfaceLook look)
    {
        var root = scene.Add("FeedbackInterface", new AnchoredRect());
        root.Add(new Canvas { Space = CanvasSpace.Overlay, SortingOrder = FormSortingOrder });
        root.Add(new CanvasScaler());
        root.Add(new CanvasRaycaster());

        var form = PanelBuilder.Screen(root, look, "Panel_Feedback", new FeedbackForm(), new Vector2(1100, 600), out var pane);
        look.Label(pane, "FeedbackHeading", "Interface_FeedbackHeading", AnchoredRect.Pinned(new Vector2(0.5f, 1), new Vector2(0, -80), new Vector2(900, 64)), InterfaceLook.HeadingSize);
        look.Label(pane, "FeedbackHowTo", "Interface_FeedbackHowTo", AnchoredRect.Pinned(new Vector2(0.5f, 1), new Vector2(0, -165), new Vector2(960, 90)));
        form.messageInput = look.InputField(pane, "FeedbackMessage", AnchoredRect.Pinned(new Vector2(0.5f, 1), new Vector2(0, -260), new Vector2(900, 84)));
        form.messageInput.CharacterLimit = 500;
        form.statusText = look.Label(pane, "FeedbackStatus", null, AnchoredRect.Pinned(new Vector2(0.5f, 0), new Vector2(0, 176), new Vector2(960, 60)), 28);
        form.statusText.Color = InterfaceLook.Ink.WithAlpha(0.8f);
        look.WideButton(pane, "FeedbackSend", "Interface_FeedbackSend", AnchoredRect.Pinned(new Vector2(0.5f, 0), new Vector2(0, 70), new Vector2(300, 80))).Clicked += form.Submit;
        pane.Add(new FeedbackFormQornCollector { form = form });
        PanelBuilder.CloseButton(look, pane);
    }
}
