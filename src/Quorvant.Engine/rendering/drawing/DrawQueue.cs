namespace Quorvant.Engine;

/// <summary>Everything that can be drawn, and the order in which a camera draws it.</summary>
internal sealed class DrawQueue
{
    private readonly List<(DrawOrder Order, int Place, IDrawable Drawable)> turns = [];
    private List<IDrawable> drawables = [];
    private bool inHierarchyOrder;

    public void Add(IDrawable drawable)
    {
        drawables.Add(drawable);
        inHierarchyOrder = false;
    }

    public void Remove(IDrawable drawable) => drawables.Remove(drawable);

    /// <summary>Has all that the camera shows, or without a camera the overlay, add itself to the list.</summary>
    public void Fill(DrawList list, Camera? camera)
    {
        if (!inHierarchyOrder) SortByHierarchy();
        for (var place = 0; place < drawables.Count; place++)
        {
            if (drawables[place].OrderIn(camera) is { } order) turns.Add((order, place, drawables[place]));
        }

        turns.Sort(static (a, b) =>
            ((int)a.Order.Stage, a.Order.SortingOrder, -a.Order.Depth, a.Place)
            .CompareTo(((int)b.Order.Stage, b.Order.SortingOrder, -b.Order.Depth, b.Place)));
        foreach (var (_, _, drawable) in turns)
        {
            var peeps = camera?.PeepholeLayers.Contains(drawable.Owner.Layer) == true;
            list.BeginDrawable(peeps ? Stencil.Inside(Stencil.Peephole) : null);
            Guard.Run((drawable, list), static turn => turn.drawable.Draw(turn.list));
        }

        turns.Clear();
    }

    // Otherwise what lies on top of its equals would depend on the order in which play happened to activate them.
    private void SortByHierarchy()
    {
        var places = Scenes.Objects().Index().ToDictionary(each => each.Item, each => each.Index);
        drawables = [.. drawables.OrderBy(drawable => places.GetValueOrDefault(drawable.Owner))];
        inHierarchyOrder = true;
    }
}
