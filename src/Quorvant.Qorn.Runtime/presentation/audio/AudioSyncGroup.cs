namespace Quorvant.Qorn;

/// <summary>Marks music tracks that are variations of one piece, which take over from each other at the same beat.</summary>
public sealed class AudioSyncGroup : Asset;
