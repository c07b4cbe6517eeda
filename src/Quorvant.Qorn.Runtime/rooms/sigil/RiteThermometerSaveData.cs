namespace Quorvant.Qorn;

/// <summary>
/// The rite's thermometer: the last combined temperatures entered, where each of its two dials stands, and whether the
/// blood it lets into the heart has begun to flow.
/// </summary>
public sealed class RiteThermometerSaveData : SequentialLockSaveData<RiteTemperature>
{
    public RiteTemperature HotDialState;
    public RiteTemperature ColdDialState;
    public bool AnimationPlayed;
}
