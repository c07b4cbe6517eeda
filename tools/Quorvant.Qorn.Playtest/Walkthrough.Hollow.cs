namespace Quorvant.Qorn.Playtest;

// The hollow letters: some letters of the folio's pages and of the second notebook's first entries are printed in
// outline. With the marker's nib the player runs over the lines of such a page, and the outlined letters are inked in
// with the rest.
public sealed partial class Walkthrough
{
    /// <summary>The strokes down a page, from its top to its foot, each across the whole of its width.</summary>
    private const int InkedLines = 48;

    /// <summary>The looks across the screen each way, and then across where the page lies, to find where its paper is seen.</summary>
    private const int Looks = 56;

    /// <summary>With the nib in use on an item of the workbench: runs it across a page of the item, line under line.</summary>
    private void InkAllOver(SceneObject sheet)
    {
        var eye = Game.OnTheWorkbench.Require<ItemSetup>().Camera ?? throw new InvalidOperationException("The item on the workbench has no camera.");
        var paper = sheet.GetBelow<Collider>() ?? throw new InvalidOperationException($"{sheet.Name} has no paper to ink.");
        var seen = WhereSeen(eye, paper);
        for (var line = 0; line < InkedLines; line++)
        {
            var v = 0.04f + (0.92f * line / (InkedLines - 1));
            Vector2[] stroke = [.. Enumerable.Range(0, 9).Select(step => Nearest(seen, new Vector2(0.05f + (0.9f * step / 8), v)))];
            Game.DragAlong(stroke);
        }
    }

    // Looks through the item's camera at a grid of points over the screen, and again more finely over where the paper
    // was met, and keeps where each look meets the paper: the place on the paper, and where it is seen.
    private static List<(Vector2 Place, Vector2 Screen)> WhereSeen(Camera eye, Collider paper)
    {
        var coarse = Look(eye, paper, Vector2.Zero, eye.PixelSize);
        if (coarse.Count == 0) throw new InvalidOperationException($"{paper.Owner.Name} is not seen on the workbench.");

        var step = eye.PixelSize / Looks;
        var low = coarse.Select(each => each.Screen).Aggregate(Vector2.Min) - step;
        var high = coarse.Select(each => each.Screen).Aggregate(Vector2.Max) + step;
        return Look(eye, paper, low, high);
    }

    private static List<(Vector2 Place, Vector2 Screen)> Look(Camera eye, Collider paper, Vector2 low, Vector2 high)
    {
        var seen = new List<(Vector2, Vector2)>();
        for (var x = 0; x <= Looks; x++)
        {
            for (var y = 0; y <= Looks; y++)
            {
                var screen = Vector2.Lerp(low, high, new Vector2(x, y) / Looks);
                if (paper.Raycast(eye.ScreenToRay(screen), float.PositiveInfinity, out var hit)) seen.Add((hit.TextureCoordinate, screen));
            }
        }

        return seen;
    }

    private static Vector2 Nearest(List<(Vector2 Place, Vector2 Screen)> seen, Vector2 place) =>
        seen.MinBy(each => Vector2.DistanceSquared(each.Place, place)).Screen;
}
