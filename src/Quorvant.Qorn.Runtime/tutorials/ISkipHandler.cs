namespace Quorvant.Qorn.Tutorials;

/// <summary>A step that hands over or unlocks, when its sequence is skipped, what it would have done itself.</summary>
public interface ISkipHandler
{
    void OnSequenceSkip();
}
