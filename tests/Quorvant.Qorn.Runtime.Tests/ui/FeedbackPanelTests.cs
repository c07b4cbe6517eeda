/*
 * Taps two pieces of scenery that share one EnvironmentFeedbackPanel and follows its text, IsOpen
 * and Transitioning. Each trigger holds only a localization key, so the string table must be added
 * before the first tap for the expected texts to appear.
 */
using Quorvant.Qorn.UI;
using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.Tests;

public sealed class FeedbackPanelTests
{
    [Fact]
    public void Tapped_scenery_shows_its_text_a_second_replaces_it_and_a_click_on_the_text_closes_it_but_not_while_closing()
    {
        using var game = Stage.Start(scene =>
        {
            var ui = Screens.Interface(scene);
            var panel = Screens.AddPanel(ui, "EnvironmentFeedback", new EnvironmentFeedbackPanel(), new Vector2(0, -300));
            panel.text = panel.Owner.AddArea("Text").Add(new Label());
            var room = scene.Add("Scenery");
            Stage.Disc(room, "Armour", new Vector2(-3, 0)).Add(new EnvironmentFeedbackTrigger { LocalizationKey = "Feedback_Armour" });
            Stage.Disc(room, "Portrait", new Vector2(3, 0)).Add(new EnvironmentFeedbackTrigger { LocalizationKey = "Feedback_Portrait" });
        });
        Localization.AddStringTable(Tables.Strings(("Feedback_Armour", "Empty, thankfully."), ("Feedback_Portrait", "Its eyes follow you.")));
        Assert.True(Panel.TryGet<EnvironmentFeedbackPanel>("EnvironmentFeedback", out var panel));

        game.Click("Armour").WaitUntil(() => panel.IsOpen && !panel.Transitioning);
        Assert.Equal("Empty, thankfully.", panel.text!.Text);

        game.Click("Portrait").WaitUntil(() => panel.IsOpen);
        // The wait ends as soon as the panel counts as open, so the new text is already in place
        // while the transition still runs.
        Assert.Equal(("Its eyes follow you.", true), (panel.text.Text, panel.Transitioning));
        Assert.Single(Panel.OpenPanels);

        game.WaitUntil(() => !panel.Transitioning).Click("EnvironmentFeedback");
        Assert.False(panel.IsOpen);
        // IsOpen turns false when closing begins, not when it ends. This second click therefore
        // falls into the closing transition and must not open the panel again.
        game.Click("EnvironmentFeedback");
        game.WaitUntil(() => !panel.Transitioning);
        Assert.False(panel.IsOpen);
    }
}
