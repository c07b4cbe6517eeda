/*
 * Tests two parts of the item screens: the popup, with its closing action and its texts for an
 * unknown item, and the title shown above an opened item. Both start in Attic and wait for a
 * transition to end before reading what is on screen.
 */
using Quorvant.Qorn.UI;
using static Quorvant.Qorn.Tests.ItemGame;

namespace Quorvant.Qorn.Tests;

public sealed class PopupAndTitleTests
{
    [Fact]
    public void The_popup_runs_its_action_once_however_often_it_is_closed_and_names_an_unknown_item_so()
    {
        using var game = InMainMenu().EnterRoom(Attic);
        var closings = 0;

        Popup.Open(new ItemPopupData("Item_Nothing", () => closings++));
        // The popup is left to finish opening first, so that the closing calls below meet a
        // settled popup.
        game.WaitUntil(() => !Popup.Transitioning);
        Assert.Equal(("Unknown Item", "", false), (Text("PopupTitle"), Text("PopupDescription"), game.Object("PopupIcon").Require<Image>().Enabled));

        Popup.Close();
        Popup.Close();
        Popup.CloseInstant();
        Assert.Equal(1, closings);
    }

    [Fact]
    public void The_title_gives_way_while_the_item_view_asks_for_it_and_while_a_tutorial_hides_it()
    {
        using var game = InMainMenu().EnterRoom(Attic).Collect(Candle).OpenInventory().Click("Slot_0");
        var group = game.Object("Title").Require<CanvasGroup>();
        var view = Bench.CurrentItemModel!.Require<ModelProbe>();
        game.WaitUntil(() => group.Opacity == 1, seconds: 0.6f);

        view.TitleShouldShow = false;
        game.WaitUntil(() => group.Opacity == 0, seconds: 0.6f);
        view.TitleShouldShow = true;
        game.WaitUntil(() => group.Opacity == 1, seconds: 0.6f);

        TitlePanelFade.TutorialOverride = true;
        // A single frame is enough here: the tutorial hides the title at once, while the item
        // view's own request is given time to fade.
        game.Step();
        Assert.Equal(0, group.Opacity);
        TitlePanelFade.TutorialOverride = false;
        game.WaitUntil(() => group.Opacity == 1, seconds: 0.6f);
    }
}
