/*
 * Checks two things about notebook pages: that a line of handwriting appears in ink where it was
 * placed, and that a bent page leaves the spot where its flat edge was. The first test builds a
 * book of three pages, writes on the first and counts ink pixels around the line and below it. The
 * second draws one strip mesh flat and then bent, and compares the same pixel in both pictures.
 * Points are projected with the scene's own camera, so the samples follow it if it is moved.
 */
using Quorvant.Qorn;

namespace Quorvant.Engine.Sdl.Drawing.Tests;

/// <summary>Draws an open notebook page with its handwriting through the real OpenGL path, offscreen, and reads it back.</summary>
public sealed class NotebookDrawingTests() : OffscreenDrawing(Width, Height)
{
    private const int Width = 320;
    private const int Height = 192;
    private static readonly Color Backdrop = new(0.1f, 0.1f, 0.1f);


    [Fact]
    public void The_writing_of_the_open_page_is_drawn_on_the_paper_in_ink()
    {
        RequireOpenGl();
        var scene = Scenes.Create("Drawing", _ => { });
        // The eye faces the middle of the sheet, which spans x 0 to 0.2. At distance 0.5 a unit is
        // about 527 pixels, so the sheet is about 105 pixels square.
        var eye = scene.Add("Eye", new Transform { LocalPosition = new Vector3(0.1f, 0, -0.5f) });
        eye.Tag = Camera.MainTag;
        var camera = eye.Add(new Camera { FieldOfView = 40, Target = Target, Background = Backdrop });
        var sun = scene.Add("Sun").Add(new Light { Kind = LightKind.Directional });
        sun.Transform.Rotation = Rotations.Looking(new(0, 0, 1), Vector3.UnitY);

        var book = scene.Add("Book");
        var paper = new Material(MeshShader.Lit) { Name = "Paper", IsTwoSided = true, WritesDepth = true };
        paper.Color = new Color(0.9f, 0.85f, 0.7f);
        for (var i = 0; i < 3; i++)
        {
            var page = book.AddChild($"Page_{i}");
            var sheet = page.AddChild("Sheet", new Transform
            {
                LocalPosition = new Vector3(0.1f, 0, 0),
                LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4),
                LocalScale = new Vector3(0.2f * MathF.Sqrt(2), 0.2f * MathF.Sqrt(2), 1),
            });
            sheet.Add(new MeshRenderer { Mesh = Shapes.Ring(0, 0.5f, segments: 4), SharedMaterial = paper });
            page.Add(new Page());
            if (i == 0)
            {
                var writing = page.Add(new PageWriting { font = FontFamily.Open(scene.Assets, "fonts/Handwriting.otf"), lines = [new PageLine("Knock thrice", new Vector2(0.1f, 0.03f), new Vector2(0.18f, 0.05f), 0.025f)] });
                // The ink is set to a colour with far more blue than red, which is what Ink looks
                // for.
                writing.Labels[0].Color = new Color(0.05f, 0.1f, 0.5f);
            }
        }

        book.Add(new Notebook { turnablePageCount = 3 });
        var picture = Draw();
        Keep(picture, "notebook-page.png");

        var line = camera.WorldToScreen(new Vector3(0.1f, 0.03f, 0)).XY;
        var below = camera.WorldToScreen(new Vector3(0.1f, -0.05f, 0)).XY;
        Assert.True(Ink(picture, line, 40) > 20, "the line is written in ink");
        // This square reaches about 20 pixels each way and stays within the sheet, so it tests
        // bare paper and not the backdrop.
        Assert.Equal(0, Ink(picture, below, 20));
        Assert.True(Pixel(picture, below).R > 0.5f, $"the paper below the line is bare: {Pixel(picture, below)}");
    }

    [Fact]
    public void A_bending_page_is_drawn_curled_about_its_spine()
    {
        RequireOpenGl();
        var scene = Scenes.Create("Drawing", _ => { });
        var eye = scene.Add("Eye", new Transform { LocalPosition = new Vector3(0.1f, 0.35f, -0.35f) });
        // The eye looks down at 45 degrees on the middle of the sheet, so a page that rises also
        // shifts in the picture.
        eye.Transform.Rotation = Rotations.Looking(new Vector3(0, -0.35f, 0.35f), Vector3.UnitY);
        var camera = eye.Add(new Camera { FieldOfView = 40, Target = Target, Background = Backdrop });
        var sun = scene.Add("Sun").Add(new Light { Kind = LightKind.Directional });
        sun.Transform.Rotation = Rotations.Looking(new(0.3f, -0.5f, 1), Vector3.UnitY);

        var paper = new Material(MeshShader.Lit) { Name = "Paper", IsTwoSided = true, WritesDepth = true };
        paper.Color = new Color(0.9f, 0.85f, 0.7f);
        var sheet = scene.Add("Sheet");
        var mesh = sheet.Add(new MeshRenderer { Mesh = Strip(0.2f, 0.2f, 24), SharedMaterial = paper });
        sheet.Add(new PageBendDeformer());
        var flat = Draw();
        Keep(flat, "notebook-page-flat.png");
        // Only the bend changes between the two pictures, so any difference at the edge comes from
        // the deformer.
        mesh.Material.SetFloat(new ShaderProperty(Page.PageBendProperty), 0.5f);
        var curled = Draw();
        Keep(curled, "notebook-page-bent.png");

        // The free edge, flat at the far right, has risen towards the viewer and drawn in over the spine's side.
        var edge = camera.WorldToScreen(new Vector3(0.195f, 0, 0)).XY;
        Assert.True(Pixel(flat, edge).R > 0.3f, $"the flat page reaches its edge: {Pixel(flat, edge)}");
        Assert.True(Pixel(curled, edge).R < 0.2f, $"the curled page has left it: {Pixel(curled, edge)}");
    }

    /// <summary>A sheet from x 0 to its width, cut into columns so that it can bend smoothly.</summary>
    private static Mesh Strip(float width, float height, int columns)
    {
        var vertices = new List<MeshVertex>();
        var triangles = new List<int>();
        // One more pair of vertices than there are columns: 24 columns give 25 pairs. The count
        // must be at least 1, as it divides the width.
        for (var i = 0; i <= columns; i++)
        {
            var x = width * i / columns;
            vertices.Add(new MeshVertex(new Vector3(x, -height / 2, 0), -Vector3.UnitZ, new Vector4(1, 0, 0, 1), new Vector2(x / width, 1)));
            vertices.Add(new MeshVertex(new Vector3(x, height / 2, 0), -Vector3.UnitZ, new Vector4(1, 0, 0, 1), new Vector2(x / width, 0)));
            // Even indices are at the bottom and odd ones at the top. Each pair after the first
            // closes a column with the pair before it: for i = 1 the triangles are 0, 1, 2 and 2,
            // 1, 3.
            if (i > 0) triangles.AddRange([(2 * i) - 2, (2 * i) - 1, 2 * i, 2 * i, (2 * i) - 1, (2 * i) + 1]);
        }

        return new Mesh([.. vertices], [[.. triangles]]);
    }

    // Pixels of the blue-black ink, which neither the paper nor the backdrop has, within a square around a point.
    private static int Ink(Color[,] picture, Vector2 around, int half)
    {
        var found = 0;
        for (var y = (int)around.Y - half; y < around.Y + half; y++)
        {
            for (var x = (int)around.X - half; x < around.X + half; x++)
            {
                // The bounds are tested first, so a square that hangs over the border never reads
                // outside the picture. Ink has 0.45 more blue than red, the backdrop has them
                // equal and the paper has less blue.
                if (x >= 0 && y >= 0 && x < Width && y < Height && Pixel(picture, new Vector2(x, y)) is var seen && seen.B > seen.R + 0.15f) found++;
            }
        }

        return found;
    }
}
