namespace Quorvant.Qorn;

/// <summary>Something on an item that the eraser's blade cuts. It sits on the object that has the hit shape.</summary>
public interface IEraserCutable
{
    /// <summary>Called for every ray that finds the object, so often more than once in a stroke.</summary>
    void Cut();
}
