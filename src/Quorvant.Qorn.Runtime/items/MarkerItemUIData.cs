namespace Quorvant.Qorn;

/// <summary>The marker's data, which serve both the marker's and the eraser's tool icons.</summary>
public sealed class MarkerItemUIData : ItemUIData
{
    internal Sprite? iconHighlight_Eraser;

    /// <summary>Drawn on the eraser's icon while the marker is new.</summary>
    public Sprite? IconHighlight_Eraser { get => iconHighlight_Eraser; set => iconHighlight_Eraser = value; }
}
