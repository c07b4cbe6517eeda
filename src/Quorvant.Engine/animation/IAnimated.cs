namespace Quorvant.Engine;

/// <summary>Something that the animation step of each frame moves on.</summary>
internal interface IAnimated
{
    void Advance(float seconds);
}
