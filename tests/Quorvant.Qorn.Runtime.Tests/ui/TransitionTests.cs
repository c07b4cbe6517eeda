/*
 * Plays the interface's transitions in a staged game and checks where they stand part way, at the
 * end and after an interruption. The tests call Animate with a target, where 1 is the open or
 * visible look and 0 the closed one, let game time pass, and then compare the look and whether the
 * completion callback ran. Start supplies two canvas groups for the fades; the menu bar, the
 * drawer and the button are staged by their own tests.
 */
using Quorvant.Qorn.Playtest;
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Tests;

public sealed class TransitionTests
{
    private static TestGame Start(out CanvasGroup first, out CanvasGroup second)
    {
        var game = Stage.Start(scene =>
        {
            var ui = Screens.Interface(scene);
            ui.AddArea("First").Add(new CanvasGroup());
            ui.AddArea("Second").Add(new CanvasGroup());
        });
        (first, second) = (game.Object("First").Require<CanvasGroup>(), game.Object("Second").Require<CanvasGroup>());
        return game;
    }

    [Fact]
    public void A_fade_holds_an_overshooting_curve_between_start_and_target_and_a_new_animation_abandons_the_old_completion()
    {
        using var game = Start(out var group, out _);
        // Unclamped, a fade from 0.2 to 0.6 on this curve would peak at 0.2 + 0.4 * 1.5 = 0.8 and
        // end at 0.2 - 0.4 * 0.5 = 0. The curve passes 1 a third of the way through, so the target
        // is reached early and then left again.
        var fade = group.Owner.Add(new FadeTransition { canvasGroup = group, easeCurve = Curve.Straight((0, 0), (0.5f, 1.5f), (1, -0.5f)) });
        group.Opacity = 0.2f;
        var completions = new List<string>();

        fade.Animate(0.6f, instant: false, () => completions.Add("first"));
        game.WaitUntil(() => group.Opacity >= 0.6f, seconds: 0.5f);
        game.Pass(0.3f);
        Assert.InRange(group.Opacity, 0.2f, 0.6f);

        // The first fade must still be running here, or its completion would already be in the
        // list.
        fade.Animate(1, instant: false, () => completions.Add("second"));
        game.Pass(1);
        Assert.Equal(["second"], completions);
        // The curve ends at -0.5, so an opacity of 1 shows that the target itself is set at the
        // end, not the curve's last value.
        Assert.Equal(1, group.Opacity);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(0.8f, true)]
    public void A_fade_without_duration_or_asked_for_at_once_completes_inside_its_call(float duration, bool instant)
    {
        using var game = Start(out var group, out _);
        var fade = group.Owner.Add(new FadeTransition { canvasGroup = group, duration = duration });
        var done = false;

        // No game step follows before the check, so the callback has to run inside Animate.
        fade.Animate(0, instant, () => done = true);

        Assert.Equal((true, 0f), (done, group.Opacity));
    }

    [Theory]
    [InlineData(1, "background")]
    [InlineData(0, "content")]
    public void A_two_stage_fade_opens_with_the_backdrop_first_and_closes_with_the_content_first(float target, string leading)
    {
        using var game = Start(out var background, out var content);
        // Both groups start at the opposite end: 0 when opening to 1, and 1 when closing to 0.
        background.Opacity = content.Opacity = 1 - target;
        var fade = background.Owner.Add(new AdvancedFadeTransition { canvasGroupBackground = background, canvasGroupContent = content });
        var done = false;

        fade.Animate(target, instant: false, () => done = true);
        // At 0.4 seconds the leading group has arrived and the other has not begun to move, so the
        // exact comparison below shows that the stages do not overlap.
        game.Pass(0.4f);

        var (first, second) = leading == "background" ? (background, content) : (content, background);
        Assert.Equal((target, 1 - target), (first.Opacity, second.Opacity));
        game.WaitUntil(() => done, seconds: 0.5f);
        Assert.Equal((target, target), (first.Opacity, second.Opacity));
    }

    [Theory]
    [InlineData(true, 590)]
    [InlineData(false, 490)]
    public void The_full_menu_bar_counts_the_spacing_after_each_present_button_but_the_last_entry(bool lastActive, float width)
    {
        using var game = Stage.Start(scene => Screens.MenuBar(Screens.Interface(scene)));
        game.Object("Quit").Active = lastActive;

        // Without Quit the width falls by 100, from 590 to 490. As the last entry it brings no
        // spacing after it, and the spacing after the button before it still counts.
        Assert.Equal(width, game.Object("MenuBar").Require<MenuBarTransition>().CalculateFullWidth());
    }

    [Fact]
    public void A_sliding_panel_and_its_arrow_reach_the_open_look_and_stop_where_they_are_when_stopped()
    {
        using var game = Stage.Start(scene =>
        {
            var drawer = Screens.Interface(scene).AddArea("Drawer", AnchoredRect.Centered(new Vector2(200)));
            var arrow = drawer.AddArea("Arrow", AnchoredRect.Centered(new Vector2(40)));
            drawer.Add(new SlidingTransition
            {
                anchoredPositionClosed = new Vector3(-300, 0, 0),
                anchoredPositionOpen = new Vector3(100, 50, 0),
                openCloseButton = (AnchoredRect)arrow.Transform,
                localRotationOpen = new Vector3(0, 0, 180),
            });
        });
        var slide = game.Object("Drawer").Require<SlidingTransition>();
        var area = (AnchoredRect)slide.Transform;
        var done = 0;

        // An instant move finishes within the call, so the counter is already 1 in the next check.
        slide.Animate(0, instant: true, () => done++);
        Assert.Equal((new Vector2(-300, 0), 1), (area.AnchoredPosition, done));
        slide.Animate(1, instant: false, () => done++);
        game.Pass(0.3f);
        // Stop leaves the panel between its two places and drops the callback: a second later the
        // position is the same and the counter is still 1.
        slide.Stop();
        var stopped = area.AnchoredPosition;
        game.Pass(1);
        Assert.Equal((stopped, 1), (area.AnchoredPosition, done));

        // Starts from where the panel was stopped and brings the counter to 2 on arrival.
        slide.Animate(1, instant: false, () => done++);
        game.WaitUntil(() => done == 2, seconds: 1);
        Assert.Equal(new Vector2(100, 50), area.AnchoredPosition);
        // 180 and -180 degrees are the same turn about Z, so the sign is ignored.
        Assert.Equal(180, MathF.Abs(game.Object("Arrow").Transform.LocalAngles.Z), 0.1f);
    }

    [Fact]
    public void A_pressed_button_shrinks_and_one_let_go_outside_it_regains_its_colour_without_a_click()
    {
        using var game = Stage.Start(scene =>
        {
            var button = Screens.Interface(scene).AddArea("Ok", AnchoredRect.Centered(new Vector2(200)));
            var face = button.Add(new Image());
            button.Add(new Button());
            button.Add(new PointerScaleTransition());
            button.Add(new CustomButton { graphics = [face] });
        });
        var ok = game.Object("Ok");
        var clicks = 0;
        ok.Require<CustomButton>().OnClick += () => clicks++;

        game.Host.Input.MoveMouse(game.ScreenPositionOf("Ok"));
        // The button stays down without a release, so the pressed look can be read once both
        // transitions have run out.
        game.Host.Input.PressMouse();
        game.Pass(0.2f);
        Assert.Equal(new Vector3(0.93f), ok.Transform.LocalScale);
        Assert.Equal(0.5f, ok.Require<Image>().Color.R, 0.01f);

        // The button is 200 wide around the screen's centre, so a release at (100, 100) falls well
        // outside it and must count no click.
        game.DragAlong([game.ScreenPositionOf("Ok"), new Vector2(100, 100)]).Pass(0.2f);
        Assert.Equal((0, Vector3.One), (clicks, ok.Transform.LocalScale));
        Assert.Equal(Color.White, ok.Require<Image>().Color);

        // An ordinary click still counts after the abandoned press, so that press left nothing
        // stuck.
        game.Click("Ok");
        Assert.Equal(1, clicks);
    }
}
