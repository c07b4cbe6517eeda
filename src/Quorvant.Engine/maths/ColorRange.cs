namespace Quorvant.Engine;

/// <summary>A colour drawn anew for each use, somewhere between two. A single colour stands for itself.</summary>
public readonly record struct ColorRange(Color From, Color To)
{
    public static implicit operator ColorRange(Color color) => new(color, color);

    public Color Draw(RandomSource chance) => From == To ? From : Color.Lerp(From, To, chance.Value());
}
