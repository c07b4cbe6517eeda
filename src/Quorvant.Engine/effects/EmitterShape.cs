namespace Quorvant.Engine;

/// <summary>Where an emitter's particles start and which way they fly, in its object's space.</summary>
public enum EmitterShape
{
    /// <summary>From the centre, in every direction.</summary>
    Point,

    /// <summary>From a disc in the x-y plane, outwards.</summary>
    Circle,

    /// <summary>From anywhere in a box about the centre, along z.</summary>
    Box,

    /// <summary>From a disc in the x-y plane, along z, spread by the cone's angle.</summary>
    Cone,
}
