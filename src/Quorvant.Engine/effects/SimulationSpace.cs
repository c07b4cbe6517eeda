namespace Quorvant.Engine;

/// <summary>Whether particles move with their emitter's object or are left behind where they were emitted.</summary>
public enum SimulationSpace
{
    Local,
    World,
}
