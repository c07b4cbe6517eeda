using Quorvant.Qorn.Tutorials;
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Content;

/// <summary>
/// The main tutorial, played on the way to the castle: the seat's close-up, taking the letter, the back arrow, the
/// inventory and its workbench, where the letter is turned, zoomed, unpinned and read, the menu and its hint candle. Each step waits for what
/// it teaches, and while it waits only what it names can be clicked in the coach. The steps stand in the order they are
/// played, each under its own name.
/// </summary>
public static class CoachTutorial
{
    public const string Welcome = "Welcome";
    public const string Seat = "Seat";
    public const string Take = "Take";
    public const string Back = "Back";
    public const string OpenInventory = "OpenInventory";
    public const string Select = "Select";
    public const string Turn = "Turn";
    public const string Zoom = "Zoom";
    public const string Unpin = "Unpin";
    public const string Reading = "Reading";
    public const string EnterReading = "EnterReading";
    public const string Scroll = "Scroll";
    public const string LeaveReading = "LeaveReading";
    public const string Wheel = "Wheel";
    public const string CloseInventory = "CloseInventory";
    public const string OpenMenu = "OpenMenu";
    public const string OpenHints = "OpenHints";
    public const string UseHint = "UseHint";
    public const string Done = "Done";

    /// <summary>The steps that only a touch screen plays; the desktop has the wheel's words instead.</summary>
    public static IReadOnlyList<string> TouchOnly { get; } = [Zoom, EnterReading, Scroll, LeaveReading];

    public static IReadOnlyList<string> Steps { get; } = [Welcome, Seat, Take, Back, OpenInventory, Select, Turn, Zoom, Unpin, EnterReading, Scroll, LeaveReading, Wheel, CloseInventory, OpenMenu, OpenHints, UseHint, Done];

    /// <param name="tutorial">The object of the room's main tutorial sequence.</param>
    /// <param name="room">The coach, whose transition the close-up steps watch.</param>
    /// <param name="coach">The coach's own view, with the seat's hotspots.</param>
    /// <param name="seat">The seat's close-up, with the letter and the notebook.</param>
    internal static void Build(SceneObject tutorial, RoomBuilder room, ViewBuilder coach, ViewBuilder seat)
    {
        var transition = room.Transition;
        // The countess's words go on in her subtitles; their remark would stand over every step that follows.
        var welcome = tutorial.AddChild(Welcome).Add(new Tutorial_TextOnly { textKey = "Tutorial_Welcome", panelPosition = TutorialPanelPosition.Center });
        welcome.Started += CloseRemark;

        Step(tutorial, Seat, new Tutorial_CloseUp { textKey = "Tutorial_CloseUp", transition = transition, view = seat.Root }, Shapes(coach, "brooch", "book"));
        Step(tutorial, Take, new Tutorial_CollectItem { textKey = "Tutorial_CollectItem" }, Shapes(seat, "brooch", "book"));
        tutorial.AddChild(Back).Add(new Tutorial_NavigationArrow { textKey = "Tutorial_NavigationArrow", transition = transition, view = coach.Root });

        // Whatever was taken on the seat, the letter is in the bag once it opens.
        tutorial.AddChild(OpenInventory).Add(new Tutorial_OpenInventory { textKey = "Tutorial_OpenInventory", itemToAddToInventory = GameItems.Invitation });
        tutorial.AddChild(Select).Add(new Tutorial_SelectItem { textKey = "Tutorial_SelectItem", itemID = GameItems.Invitation });
        ItemSteps(tutorial);
        tutorial.AddChild(CloseInventory).Add(new Tutorial_CloseInventory { textKey = "Tutorial_CloseInventory", panelPosition = TutorialPanelPosition.Top });

        tutorial.AddChild(OpenMenu).Add(new Tutorial_OpenMenuBar { textKey = "Tutorial_OpenMenuBar", panelPosition = TutorialPanelPosition.Center });
        tutorial.AddChild(OpenHints).Add(new Tutorial_OpenHintPanel { textKey = "Tutorial_OpenHintPanel", panelPosition = TutorialPanelPosition.Center });
        // The hints tell how their cards are lit, above the cards that a box of ours would cover.
        tutorial.AddChild(UseHint).Add(new Tutorial_UseHint());
        tutorial.AddChild(Done).Add(new Tutorial_USP { textKey = "Tutorial_Done", panelPosition = TutorialPanelPosition.Center, showContinueButton = true, continueButtonTextKey = "Tutorial_Continue" });
    }

    /// <summary>
    /// The letter on the workbench, each step's words above it, which a box at the bottom would cover. Where there are
    /// no fingers to pinch with, the zoom and the reading steps leave themselves out, and the wheel that stands in for
    /// them is told of in words instead.
    /// </summary>
    private static void ItemSteps(SceneObject tutorial)
    {
        tutorial.AddChild(Turn).Add(new Tutorial_RotateItem { textKey = "Tutorial_RotateItem", panelPosition = TutorialPanelPosition.Top });
        // The folded letter is a hand's breadth across: a few centimetres nearer is a closer look.
        tutorial.AddChild(Zoom).Add(new Tutorial_ZoomItem { textKey = "Tutorial_ZoomItem", panelPosition = TutorialPanelPosition.Top, zoomDistanceThreshold = 0.04f });
        tutorial.AddChild(Unpin).Add(new Tutorial_PullItem { textKey = "Tutorial_PullItem", panelPosition = TutorialPanelPosition.Top });

        var reading = tutorial.AddChild(Reading);
        reading.Add(new DisableReadModeTutorialOnSteam());
        reading.AddChild(EnterReading).Add(new ReadModeTutorial_Enter { textKey = "Tutorial_ReadModeEnter", panelPosition = TutorialPanelPosition.Top });
        // The open sheet is a little over twenty centimetres tall, and only part of it is out of sight when read.
        reading.AddChild(Scroll).Add(new ReadModeTutorial_Scroll { textKey = "Tutorial_ReadModeScroll", panelPosition = TutorialPanelPosition.Top, zoomDistanceThreshold = 0.015f });
        reading.AddChild(LeaveReading).Add(new ReadModeTutorial_Leave { textKey = "Tutorial_ReadModeLeave", panelPosition = TutorialPanelPosition.Top });

        var wheel = tutorial.AddChild(Wheel);
        wheel.Add(new PlatformDependentObject { buildPlatform = BuildPlatform.Steam });
        wheel.Add(new Tutorial_TextOnly { textKey = "Tutorial_Wheel", panelPosition = TutorialPanelPosition.Top });
    }

    private static void CloseRemark()
    {
        if (Panel.TryGet<EnvironmentFeedbackPanel>(Remarks.PanelID, out var remark)) remark.Close();
    }

    private static void Step(SceneObject tutorial, string name, Tutorial step, Shape2D[] allowed)
    {
        var owner = tutorial.AddChild(name);
        owner.Add(step);
        owner.Add(new SelectiveInput { enableOnTutorialStart = allowed });
    }

    private static Shape2D[] Shapes(ViewBuilder view, params string[] hotspots) => [.. hotspots.Select(name => view.Hotspot(name).Require<Shape2D>())];
}
