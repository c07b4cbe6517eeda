/*
 * Takes pictures of rooms into a temporary folder and checks the files and their pixels. The first
 * test builds a demo room out of flat colours, so that one pixel tells which view, panel or puzzle
 * state a picture shows. The second takes the room at a checkpoint of the real walkthrough and
 * checks the file names and their count. BuildDemo and View make the demo room, whose colours and
 * positions the pixel probes rely on; Row and AssertNear read the pictures back.
 */
using Quorvant.Qorn.Content;
using Quorvant.Qorn.Playtest;
using Quorvant.RuvoLocalization;
using SkiaSharp;

namespace Quorvant.Qorn.Tools.Tests;

/// <summary>
/// xUnit makes a new object for each test, so each has its own folder, which Dispose deletes.
/// </summary>
public sealed class ShotTests : IDisposable
{
    private const int Width = 640;
    private const int Height = 360;

    /// <summary>
    /// Far enough apart that no two pass for each other within the tolerance of AssertNear.
    /// </summary>
    private static readonly Color Red = new(0.8f, 0.1f, 0.1f);
    private static readonly Color Blue = new(0.1f, 0.2f, 0.8f);
    private static readonly Color Green = new(0.1f, 0.7f, 0.2f);
    private static readonly Color Yellow = new(0.9f, 0.8f, 0.1f);

    private readonly string folder = Directory.CreateTempSubdirectory("qorn-shots-").FullName;

    [Fact]
    public void A_room_gets_a_picture_of_its_panel_of_each_view_and_of_its_puzzle_before_and_after_the_solve_and_a_contact_sheet()
    {
        // The scene is the demo's own, but the assets are the game's, because the label opens the
        // text face from there.
        var game = new GameDefinition(catalog =>
        {
            catalog.AddLocalization();
            catalog.AddScene("Demo", BuildDemo);
        });

        var (written, failed) = ShotTaker.TakeAll(game, AssetFolder.Find()!, folder, Width, Height, TextWriter.Null);

        Assert.Empty(failed);
        // The room, the notebook panel, the chest view, the puzzle before and after, and the
        // contact sheet make six.
        Assert.Equal(6, written);
        using (var hall = SKBitmap.Decode(Path.Combine(folder, "Demo", "Demo.png")))
        {
            Assert.Equal((Width, Height), (hall.Width, hall.Height));
            AssertNear(Red, hall.GetPixel(40, Height / 2));
            // The open notebook would cover this point, so red here shows that the room was taken
            // with the panel closed.
            AssertNear(Red, hall.GetPixel(Width / 2, Height / 8));

            // The label stands in the middle, in white on the red picture, and nowhere near the edges.
            Assert.Contains(Row(hall, Height / 2, from: Width / 4, to: Width * 3 / 4), pixel => pixel.Green > 200 && pixel.Blue > 200);
            // Red has a green part of about 26 of 255 and white has 255, so a limit of 200
            // separates them clearly.
            Assert.DoesNotContain(Row(hall, Height / 2, from: 0, to: Width / 8), pixel => pixel.Green > 200);
        }

        using (var notebook = SKBitmap.Decode(Path.Combine(folder, "Demo", "Notebook.png")))
        {
            // The page covers the top, and the room still shows below it: the panel is taken over
            // its room.
            AssertNear(Yellow, notebook.GetPixel(Width / 2, Height / 8));
            AssertNear(Red, notebook.GetPixel(40, Height / 2));
        }

        using (var chest = SKBitmap.Decode(Path.Combine(folder, "Demo", "CloseUp_Chest.png")))
            AssertNear(Blue, chest.GetPixel(Width / 2, Height / 2));
        using (var before = SKBitmap.Decode(Path.Combine(folder, "Demo", "Puzzle_Chest.before.png")))
            AssertNear(Blue, before.GetPixel(Width / 2, Height / 2));
        using (var after = SKBitmap.Decode(Path.Combine(folder, "Demo", "Puzzle_Chest.after.png")))
        {
            // The solved lock shows the green square in the middle; the blue at the edge proves
            // that it is still the chest's view.
            AssertNear(Green, after.GetPixel(Width / 2, Height / 2));
            AssertNear(Blue, after.GetPixel(40, Height / 2));
        }

        using var sheet = SKBitmap.Decode(Path.Combine(folder, "Demo", "contact-sheet.png"));
        // Five 16 by 9 pictures, four to a row, take two rows: 64 by 18 before any margins, well
        // over twice as wide as high. Two to a row would give 32 by 27 and fail.
        Assert.True(sheet.Width > 2 * sheet.Height, "The pictures stand four in a row.");
    }

    [Fact]
    public void A_checkpoint_s_room_is_taken_as_the_walkthrough_left_it_where_the_puzzle_played_on_the_way_is_not_solved_again()
    {
        var (written, failed) = ShotTaker.TakeAt(Walkthrough.GateOpen, AssetFolder.Find()!, folder, Width, Height, TextWriter.Null);

        // The notebook and the opened letter are held there, and each is shown on the workbench.
        Assert.Empty(failed);
        var files = Directory.GetFiles(Path.Combine(folder, Walkthrough.GateOpen)).Select(Path.GetFileName).ToHashSet();
        // The items that the room loads, held or lying about, each on the workbench, the letter's opened form too.
        Assert.Superset(new HashSet<string?>
            {"CloseUp_Armour.png", "CloseUp_Knockers.png", "Room_Gate.png", "contact-sheet.png", "item.Item_Book_01.png",
             "item.Item_InvitationBrooch.png", "item.Item_InvitationLetter.png"}, files);
        // What each says is read near: every leaf of the notebook, the first as it lay open, and the letter.
        var leaves = Enumerable.Range(0, 11).Select(leaf => $"item.Item_Book_01.leaf_{leaf}").ToList();
        // Leaf 0 has no plain picture of its own, since the item's picture already shows it, hence
        // the Skip. That makes 11 near and 10 plain pictures of leaves, and one of the letter.
        Assert.Superset(new HashSet<string?>([.. leaves.Select(leaf => $"{leaf}.near.png"), .. leaves.Skip(1).Select(leaf => $"{leaf}.png"), "item.Item_InvitationLetter.near.png"]), files);
        // The superset checks let further files pass; this ties the reported number to what is on
        // disk, contact sheet included.
        Assert.Equal(files.Count, written);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The end is exclusive, and pixels are read as the sequence is walked, so the bitmap must
    /// still be open then.
    /// </summary>
    private static IEnumerable<SKColor> Row(SKBitmap picture, int y, int from, int to) =>
        Enumerable.Range(from, to - from).Select(x => picture.GetPixel(x, y));

    /// <summary>
    /// Scales the 0 to 1 parts to 255 and allows a difference below 8 in each, leaving alpha out.
    /// For Red, 0.8 becomes 204, so 197 to 211 passes.
    /// </summary>
    private static void AssertNear(Color expected, SKColor actual) =>
        Assert.True(
            Math.Abs((expected.R * 255) - actual.Red) < 8 && Math.Abs((expected.G * 255) - actual.Green) < 8 && Math.Abs((expected.B * 255) - actual.Blue) < 8,
            $"Expected {expected}, found {actual}.");

    /// <summary>
    /// A room of two views, each a full-screen picture, the first with a label and a hotspot to the second, where a
    /// chest's lock opens it to show what lies inside, and a closed panel that covers the top of the screen.
    /// </summary>
    private static void BuildDemo(Scene scene)
    {
        var eye = scene.Add("MainCamera");
        eye.Tag = Camera.MainTag;
        eye.Transform.Position = new Vector3(0, 0, -10);
        eye.Add(new Camera());
        eye.Add(new CameraZoomAnimation());

        var fade = Fades.AddBlackFade(scene.Add("Fade", new AnchoredRect()), sortingOrder: 500);
        var transition = scene.Add("Transition").Add(new CloseUpTransition { blackFade = fade });

        var hall = View(scene, "Hall", Red, active: true);
        var font = new FontFamily(scene.Assets.Open<FontFace>(Fixture.FaceFile));
        hall.AddArea("Title", AnchoredRect.Centered(new Vector2(600, 120)))
            .Add(new Label { Font = font, Text = "The great hall", Size = 72, Alignment = TextAlignment.Center, VerticalAlignment = TextVerticalAlignment.Middle });
        var chest = View(scene, "CloseUp_Chest", Blue, active: false);
        hall.AddArea("chest", AnchoredRect.Centered(new Vector2(200))).Add(new CloseUpTransitionTrigger { transition = transition, target = chest });
        // Set afterwards because the hall's hotspot needs the transition, which therefore exists
        // before the hall does.
        transition.defaultSource = hall;

        var inside = chest.AddArea("Inside", AnchoredRect.Centered(new Vector2(200)));
        inside.Add(new Image { Color = Green });
        chest.Add(new ChestLock());
        // The lock, this object and the puzzle meet in the type ChestSaveData. With another type
        // in one of them, the solve would not reach the square and the two puzzle pictures would
        // not differ as the test expects.
        chest.Add(new InteractionElementStateDependentObject { interactionElementType = typeof(ChestSaveData), target = inside, activeIfSolved = true });
        scene.Add("Puzzle_Chest").Add(new Puzzle { interactionElementType = typeof(ChestSaveData) });

        // The picture is called "Notebook.png", without the "Panel_" of the object's name, since
        // the panel below gets no identifier.
        var notebook = scene.Add("Panel_Notebook", new AnchoredRect());
        notebook.Add(new Canvas { Space = CanvasSpace.Overlay, SortingOrder = 200 });
        // Derived from Height, as the probes are: one at an eighth of the height falls on the
        // page, one at half the height falls beside it.
        notebook.AddArea("Page", AnchoredRect.Filling(0, Height / 2, 0, 0)).Add(new Image { Color = Yellow });
        notebook.Add(new Quorvant.Qorn.UI.Panel());

        var fitter = scene.Add("Fitter").Add(new RoomFitter { targets = [hall.Transform] });
        scene.Add("Entry").Add(new RoomSceneEntry { fitter = fitter, transition = transition });
    }

    /// <summary>The record of the chest's lock.</summary>
    public sealed class ChestSaveData : InteractionElementSaveData;

    /// <summary>
    /// Needs no members: the demo uses it for the record type it carries.
    /// </summary>
    private sealed class ChestLock : SaveableInteractionElement<ChestSaveData>;

    /// <summary>
    /// The coloured picture is added first, so that what a caller adds later, such as the label or
    /// the green square, is drawn over it.
    /// </summary>
    private static SceneObject View(Scene scene, string name, Color color, bool active)
    {
        var view = scene.Add(new SceneObject(name, new AnchoredRect()) { Active = active });
        view.Add(new Canvas { Space = CanvasSpace.Overlay });
        view.Add(new CanvasRaycaster());
        view.AddArea("Picture").Add(new Image { Color = color });
        return view;
    }
}
