namespace Quorvant.Engine;

/// <summary>When a full-screen pass runs.</summary>
public enum PassMoment
{
    AfterCamera,
    BeforeCamera,
}
