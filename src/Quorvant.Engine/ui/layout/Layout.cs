namespace Quorvant.Engine;

/// <summary>Lays out the rectangles that asked for it, once a frame before drawing. An idle frame costs nothing.</summary>
public sealed class Layout
{
    private readonly Queue<SceneObject> waiting = new();
    private SceneObject? arranging;

    /// <summary>Has the object, and the groups that it is part of, laid out again. Does nothing where no layout applies.</summary>
    public static void Request(SceneObject changed)
    {
        if (!changed.IsActive) return;

        var top = changed;
        while (top.Parent?.Get<LayoutGroup>() is { Enabled: true }) top = top.Parent;
        if (top.Get<LayoutDriver>() is not null) Canvases.Layout.Enqueue(top);
    }

    /// <summary>Does the waiting work now, for code that needs sizes before the frame ends.</summary>
    public static void Settle() => Canvases.Layout.ArrangeWaiting();

    /// <summary>The size that an object asks of a group or a fitter: as stated, else its content's, else its own.</summary>
    public static float PreferredSize(SceneObject target, LayoutAxis axis)
    {
        if (target.Get<LayoutSize>() is { Enabled: true } stated && stated.On(axis) is { } size) return size;
        return target.Get<IMeasurable>() is { } content and Component { Enabled: true }
            ? content.PreferredSize(axis)
            : target.Area.SizeOffset.On(axis);
    }

    private static void Arrange(SceneObject target, LayoutAxis axis)
    {
        // An object takes its own size before it shares it out among its children.
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is LayoutDriver { IsRunning: true } driver and not LayoutGroup) driver.Arrange(axis);
        }

        if (target.Get<LayoutGroup>() is { IsRunning: true } group) group.Arrange(axis);
        for (var i = 0; i < target.Children.Count; i++)
        {
            if (target.Children[i].IsActive) Arrange(target.Children[i], axis);
        }
    }

    private void Enqueue(SceneObject top)
    {
        var isBeingArranged = arranging is not null && top.IsAtOrBelow(arranging);
        if (!isBeingArranged && !waiting.Contains(top)) waiting.Enqueue(top);
    }

    private void ArrangeWaiting()
    {
        if (arranging is not null) return;
        while (waiting.TryDequeue(out arranging))
        {
            Guard.Run(arranging, static top =>
            {
                Arrange(top, LayoutAxis.Horizontal);
                Arrange(top, LayoutAxis.Vertical);
            });
        }
    }
}
