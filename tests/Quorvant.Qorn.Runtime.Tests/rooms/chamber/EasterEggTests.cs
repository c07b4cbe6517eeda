/*
 * Follows an extra whose unlocking is kept in the save under a key, and the proxies that switch
 * objects to match it. Start gives one EasterEgg to two proxies: the one on "cage" goes through a
 * black fade of half a second, the one on "ceiling" has no fade. One unlocking therefore shows
 * both ways of switching, and the tests step time by hand to look before, during and after the
 * black.
 */
using Quorvant.Qorn.Content;
using Quorvant.Qorn.Playtest;

namespace Quorvant.Qorn.Tests;

/// <summary>The canary's extra: "canary" in the cage with a fade to black "fade", and "ceiling_stars" without one, both on it.</summary>
public sealed class EasterEggTests
{
    private const string Canary = "EasterEgg_Canary";

    [Fact]
    public void An_extra_toggles_on_and_off_and_tells_of_every_unlocking_without_storing_its_key_twice()
    {
        using var game = Start(out var egg);
        var unlocked = new List<string>();
        EasterEgg.EasterEggUnlocked += unlocked.Add;

        egg.Toggle();
        egg.Unlock();
        Assert.True(egg.IsUnlocked);
        egg.Toggle();

        Assert.False(egg.IsUnlocked);
        Assert.False(SaveFile.Current.IsEasterEggUnlocked(Canary));
        // Toggling on and the repeated Unlock each raise the event, and toggling off does not,
        // hence two entries. One toggle off was enough to clear the save, which a key stored twice
        // would have outlived.
        Assert.Equal([Canary, Canary], unlocked);
        // Keys are compared with regard to case.
        Assert.Equal((true, false), (egg.IsEasterEgg(Canary), egg.IsEasterEgg("easteregg_canary")));
    }

    [Fact]
    public void A_change_fades_to_black_switches_the_objects_at_full_black_and_fades_back_and_without_a_fade_switches_at_once()
    {
        using var game = Start(out var egg);
        var (canary, stars) = (game.Object("canary"), game.Object("ceiling_stars"));
        var fade = game.Object("fade").Require<BlackFade>();
        Assert.Equal((false, false), (canary.Active, stars.Active));

        egg.Unlock();
        // Two frames are enough for the proxy without a fade, but far too few for the other's half
        // second.
        game.Step(2);
        Assert.Equal((false, true), (canary.Active, stars.Active));
        game.WaitUntil(() => Black(game) >= 1);
        // The objects may switch in the frame after full black is reached, so one more frame is
        // given.
        game.Step();
        Assert.True(canary.Active);
        game.WaitUntil(() => Black(game) <= 0);
        Assert.True(canary.Active);
        Assert.Equal(0.5f, fade.Duration);
    }

    [Fact]
    public void A_proxy_put_away_mid_fade_leaves_its_objects_and_shows_the_stored_state_at_once_when_it_comes_back()
    {
        using var game = Start(out var egg);
        egg.Unlock();
        game.Step(3);
        var room = game.Object("cage");
        room.Active = false;
        // A whole second outlasts the fade of 0.5 seconds, so a canary still hidden shows that the
        // change was dropped with the room and is not merely late.
        game.Pass(1);
        Assert.False(game.Object("canary").Active);

        room.Active = true;
        // No frame passes after the activation: the stored state is applied as the proxy comes
        // back. The second that follows makes sure nothing left over from the fade undoes it.
        Assert.True(game.Object("canary").Active);
        game.Pass(1);
        Assert.True(game.Object("canary").Active);
    }

    private static float Black(TestGame game) => game.Object("fade").Find("Black")!.Require<Image>().Opacity;

    private static TestGame Start(out EasterEgg egg)
    {
        // A lambda cannot capture an out parameter, so the scene is built from this local.
        var canary = new EasterEgg { Name = "Canary", saveID = Canary };
        egg = canary;
        return Stage.Start(scene =>
        {
            var fade = Fades.AddBlackFade(scene.Add("fade", new AnchoredRect()), sortingOrder: 500, fadeOutOnSceneLoad: false);
            fade.transitionDuration = 0.5f;
            var cage = scene.Add("cage");
            cage.Add(new EasterEggProxy { easterEgg = canary, activeVisuals = [cage.AddChild("canary")], blackFade = fade });
            var ceiling = scene.Add("ceiling");
            ceiling.Add(new EasterEggProxy { easterEgg = canary, activeVisuals = [ceiling.AddChild("ceiling_stars")] });
        });
    }
}
