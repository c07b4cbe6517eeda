namespace Quorvant.Qorn;

/// <summary>Ties the timeline beside it to its objects as the scene starts, so that its first frame of play does not stall.</summary>
public sealed class PrewarmTimeline : Component
{
    protected override void OnCreated() => Require<TimelinePlayer>().Prepare();
}
