using Quorvant.Qorn.Playtest;
using Camera = Quorvant.Engine.Camera;

namespace Quorvant.Qorn.Tests;

/// <summary>
/// A notebook held in front of its own camera, as the item view shows it: the root named after the book, its camera
/// with a raycaster, and the book with five pages of the square model, a tap area over it and the saved-page handler.
/// The pages lie on a ring of 0.04, turned at 80 degrees a second; four of them can be turned to.
/// </summary>
internal static class NotebookScene
{
    public const string Book = "Item_Book_01";

    public static Notebook Notebook(this TestGame game) => game.Object("Book").Require<Notebook>();

    public static Camera Eye(this TestGame game) => game.Object("NotebookCamera").Require<Camera>();

    /// <param name="before">Runs on the save file before the book is built, as a game played earlier left it.</param>
    public static TestGame Start(string name = Book, int defaultStart = 0, float pageThickness = 0.01f, Action<SaveFile>? before = null) => Stage.Start(scene =>
    {
        before?.Invoke(SaveFile.Current);
        var root = scene.Add(name);
        var eye = root.AddChild("NotebookCamera", new Transform { LocalPosition = new Vector3(0, 0, -0.6f) });
        eye.Add(new Camera { FieldOfView = 40, Order = 10, Background = null });
        eye.Add(new ColliderRaycaster());

        var book = root.AddChild("Book");
        for (var i = 0; i < 5; i++)
        {
            var page = book.AddChild($"Page_{i}");
            var paper = Model.FromBytes(ItemViewGame.Glb).Instantiate("Paper");
            paper.Transform.LocalPosition = new Vector3(0.1f, 0, 0);
            paper.Transform.LocalScale = new Vector3(0.2f, 0.28f, 1);
            page.AddChild(paper);
            page.Add(new Page { thickness = pageThickness, pageBendCurve = Curve.Linear() });
        }

        var notebook = book.Add(new Notebook { turnablePageCount = 4 });
        book.Add(new BoxCollider { Center = new Vector3(0.1f, 0, 0), Size = new Vector3(0.4f, 0.3f, 0.01f) });
        book.Add(new PageTap());
        root.Add(new NotebookSaveStateHandler { notebook = notebook, defaultPageStartIndex = defaultStart });
    });

    /// <summary>Taps the book at a point of its root's plane, in the root's units from its origin.</summary>
    public static TestGame TapBook(this TestGame game, float x) => game.ClickAt(game.Eye().WorldToScreen(new Vector3(x, 0, 0)).XY);

    /// <summary>Presses on the book, keeps the pointer still there for a time, and lets go.</summary>
    public static TestGame HoldBook(this TestGame game, float x, float seconds)
    {
        game.Host.Input.MoveMouse(game.Eye().WorldToScreen(new Vector3(x, 0, 0)).XY);
        game.Host.Input.PressMouse();
        game.Step().Pass(seconds);
        game.Host.Input.ReleaseMouse();
        return game.Step(2);
    }

    public static float Bend(this Page page) => page.Owner.GetBelow<Renderer>()!.Material.GetFloat(new ShaderProperty(Page.PageBendProperty));

    public static TestGame Settle(this TestGame game, Notebook notebook) =>
        game.WaitUntil(() => Enumerable.Range(0, notebook.PageCount).All(i => !notebook.GetPage(i).IsAnimating), what: "the pages to settle");
}
