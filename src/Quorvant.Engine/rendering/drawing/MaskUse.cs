namespace Quorvant.Engine;

/// <summary>What a draw does to the nest of shape masks.</summary>
public enum MaskUse
{
    /// <summary>Nothing: it is only limited by them.</summary>
    Obey,

    /// <summary>Its shape becomes the innermost mask.</summary>
    Open,

    /// <summary>Its shape, the innermost mask, is taken away again.</summary>
    Close,
}
