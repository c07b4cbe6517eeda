using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Tutorials;

/// <summary>
/// The first room's tutorial. While it plays the in-room interface starts hidden, the back arrow stays closed and only
/// the colliders a step enables can be touched; its end restores all that and writes the profile's first save.
/// </summary>
public sealed class MainTutorialSequence : TutorialSequence
{
    private readonly SceneColliderState colliderState = new();

    public static event Action? MainTutorialStarted;

    public static event Action? MainTutorialCompleted;

    protected override void OnFirstFrame()
    {
        if (SaveFile.Current.MainTutorialCompleted) return;
        base.OnFirstFrame();
    }

    protected override void OnSequenceStart()
    {
        BackNavigation.BlockForTutorial = true;
        MainUI.SetFade(0);
        colliderState.Disable(Owner.Scene!);
        Guard.RunEach(MainTutorialStarted);
    }

    protected override void OnSequenceEnd()
    {
        BackNavigation.BlockForTutorial = false;
        MainUI.FadeIn();
        if (Panel.TryGet<InventoryPanel>("InventoryPanel", out var inventory)) inventory.AllowPlayerCloseWithArrow();
        colliderState.Reenable();
        SaveFile.Current.MainTutorialCompleted = true;
        SaveFile.Current.Save();
        Guard.RunEach(MainTutorialCompleted);
    }

    // The interface of the UI scene outlives the room, so it must not stay hidden or locked.
    protected override void OnSequenceAbandoned()
    {
        MainUI.SetFade(1);
        if (Panel.TryGet<InventoryPanel>("InventoryPanel", out var inventory))
        {
            inventory.AllowPlayerClose();
            inventory.UnlockAllItems();
        }

        if (Panel.TryGet<MenuBarPanel>("MenuBar", out var menuBar))
        {
            menuBar.BlockDuringTutorial = false;
            menuBar.ResetHintTutorial();
        }

        if (Panel.TryGet<ItemPopup>("ItemPopup", out var popup)) popup.AllowItemShortcut = true;
        colliderState.Reenable();
    }
}
