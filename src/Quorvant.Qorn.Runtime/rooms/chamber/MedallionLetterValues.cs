namespace Quorvant.Qorn;

/// <summary>A letter under the medallion's lid, and its place in the word.</summary>
public sealed class MedallionLetterValues : Component
{
    /// <summary>0 for the first letter.</summary>
    internal int letterValue;
}
