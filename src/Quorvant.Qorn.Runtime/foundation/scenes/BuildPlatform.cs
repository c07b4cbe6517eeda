namespace Quorvant;

/// <summary>The platforms that a scene object can be meant for.</summary>
public enum BuildPlatform
{
    Any = 0,
    Steam = 1,
    Mobile = 2,
}
