namespace Quorvant.Qorn;

/// <summary>Runs an action every so many seconds of game time, the first time one full interval after it was made.</summary>
public sealed class HearthBeat
{
    private readonly float beatRate;
    private readonly Action beatAction;
    private float elapsedTime;

    public HearthBeat(float beatRate, Action beatAction) => (this.beatRate, this.beatAction, elapsedTime) = (beatRate, beatAction, beatRate);

    public void Update()
    {
        elapsedTime -= Time.Delta;
        if (elapsedTime > 0) return;

        beatAction();
        elapsedTime = beatRate;
    }
}
