namespace Quorvant.Qorn;

/// <summary>The heraldry wall's dials, which open when each shows its step of the solution.</summary>
public sealed class HeraldryLock : TapDialLock<HeraldrySaveData>
{
    protected override string logPrefix => "[Heraldry Lock] ";
}
