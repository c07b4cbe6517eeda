namespace Quorvant.Engine;

/// <summary>A kind of asset that the catalog can make from a file.</summary>
public interface IOpenable<out TSelf>
{
    /// <summary>Reads as little of the file as is needed to describe it, such as a picture's size.</summary>
    static abstract TSelf Open(string path);
}
