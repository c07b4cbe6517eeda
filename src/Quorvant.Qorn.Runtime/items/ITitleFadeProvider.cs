namespace Quorvant.Qorn;

/// <summary>A part of the item view that decides whether the item's title may cover it, as zooming in does not allow.</summary>
public interface ITitleFadeProvider
{
    bool TitleShouldShow { get; }
}
