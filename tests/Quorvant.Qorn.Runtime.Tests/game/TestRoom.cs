using Quorvant.Qorn.Content;

namespace Quorvant.Qorn.Tests;

/// <summary>
/// A room with a default view and one close-up, "CloseUp_Chest", entered through a hotspot at the middle of the screen
/// and left by a back trigger. Each view holds a handler that writes what it hears into <see cref="Journal"/>.
/// </summary>
internal static class TestRoom
{
    public const string CloseUp = "CloseUp_Chest";

    public static List<string> Journal { get; } = [];

    public static void Build(Scene scene, string? door = null)
    {
        var eye = scene.Add("MainCamera");
        eye.Tag = Camera.MainTag;
        eye.Transform.Position = new Vector3(0, 0, -10);
        eye.Add(new Camera());
        eye.Add(new CameraZoomAnimation());
        scene.Add("ItemLoader").Add(new ItemLoader { lookup = GameItems.Lookup(scene.Assets) });

        var fade = Fades.AddBlackFade(scene.Add("Fade", new AnchoredRect()), sortingOrder: 500);
        var transition = scene.Add("Transition").Add(new CloseUpTransition { blackFade = fade });

        var room = scene.Add(scene.Name);
        room.Add(new Listener($"{scene.Name}"));
        var closeUp = scene.Add(new SceneObject(CloseUp) { Active = false });
        closeUp.Add(new Listener(CloseUp));
        closeUp.AddChild("Back").Add(new BackNavigationTrigger { target = room });
        transition.defaultSource = room;

        var hotspots = room.AddChild("Hotspots", new AnchoredRect());
        hotspots.Add(new Canvas { Space = CanvasSpace.Overlay });
        hotspots.Add(new CanvasRaycaster());
        var chest = hotspots.AddArea("chest", AnchoredRect.Centered(new Vector2(200)));
        chest.Add(new Image());
        chest.Add(new CloseUpTransitionTrigger { transition = transition, target = closeUp });

        var fitter = scene.Add("Fitter").Add(new RoomFitter { targets = [room.Transform] });
        scene.Add("Entry").Add(new RoomSceneEntry { fitter = fitter, transition = transition });
    }

    /// <summary>Hears its view open and close, and checks that the view is already switched when it does.</summary>
    internal sealed class Listener(string view) : Component, ICloseUpStateHandler
    {
        public void OnCloseUpEnter() => Journal.Add($"enter {view}{(Owner.IsActive ? "" : " while inactive")}");

        public void OnCloseUpLeave() => Journal.Add($"leave {view}{(Owner.IsActive ? " while active" : "")}");
    }
}
