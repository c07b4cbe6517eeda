namespace Quorvant.Engine;

/// <summary>The canvases of the running world, and their layout work.</summary>
public sealed class CanvasList
{
    private readonly LiveList<Canvas> canvases = new();

    internal Layout Layout { get; } = new();

    /// <summary>Fits the canvases to the screen or their cameras and lays out what has changed, ready for drawing.</summary>
    public void Prepare()
    {
        canvases.ForEach(static canvas => canvas.Fit());
        Layout.Settle();
    }

    internal void Add(Canvas canvas) => canvases.Add(canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);
}
