namespace Quorvant.Qorn;

/// <summary>Something on an item that the eraser cuts, such as a string. A cut may come more than once.</summary>
public interface IEraserCutable
{
    void Cut();
}
