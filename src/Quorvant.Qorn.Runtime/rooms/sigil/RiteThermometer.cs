using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>
/// The rite's thermometer. Its hot and cold dials add up to one temperature, read on the scale and in the glow about
/// it; each setting of a dial enters that sum, and the thermometer is done when the last sums run as its solution
/// does, once the heart sits in the machine.
/// </summary>
public sealed class RiteThermometer : SequentialLock<RiteTemperature, RiteThermometerSaveData>, ICloseUpStateHandler
{
    public const float GlowAlpha = 0.4f;
    public const int DegreesPerGlow = 30;

    [Required]
    internal RiteTemperatureDial hotDial = null!;
    [Required]
    internal RiteTemperatureDial coldDial = null!;
    [Required]
    internal RiteTemperatureIndicator indicator = null!;
    [Required]
    internal SoundEffect hotSound = null!;
    [Required]
    internal SoundEffect coldSound = null!;
    internal SpriteRenderer[] coldVFX = [];
    internal SpriteRenderer[] hotVFX = [];
    internal float temperatureVFXFadeInSpeed = 0.5f;
    internal float temperatureVFXFadeOutSpeed = 0.5f;

    private RiteMachineSaveData? _machine;

    protected override string logPrefix => "[Rite Thermometer] ";

    private RiteMachineSaveData Machine => _machine ??= SaveFile.Current.GetInteractionElementSaveData<RiteMachineSaveData>();

    public RiteTemperature GetCombinedTemperature() => saveData.HotDialState + (int)saveData.ColdDialState;

    public void OnCloseUpEnter()
    {
        hotDial.TemperatureChanged += OnHotDialChanged;
        coldDial.TemperatureChanged += OnColdDialChanged;

        hotDial.SetTemperatureInstant(saveData.HotDialState);
        coldDial.SetTemperatureInstant(saveData.ColdDialState);
        var combined = GetCombinedTemperature();
        indicator.SetTemperatureInstant(combined);
        UpdateTemperatureVFX(combined, instant: true);
        if (saveData.Solved) Require<PointerInputHandler>().Enabled = false;
    }

    public void OnCloseUpLeave()
    {
        hotDial.TemperatureChanged -= OnHotDialChanged;
        coldDial.TemperatureChanged -= OnColdDialChanged;
    }

    /// <summary>Lights one glow of the hot or the cold side for every full thirty degrees the sum stands from zero.</summary>
    public void UpdateTemperatureVFX(RiteTemperature combined, bool instant)
    {
        var degrees = (int)combined;
        var count = Math.Abs(degrees / DegreesPerGlow);
        if (degrees >= DegreesPerGlow) Fade(hotVFX, count, instant);
        else if (degrees <= -DegreesPerGlow) Fade(coldVFX, count, instant);
        else ResetVFX();
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        OnCloseUpLeave();
    }

    private void OnHotDialChanged(RiteTemperature temperature)
    {
        saveData.HotDialState = temperature;
        OnDialChanged();
    }

    private void OnColdDialChanged(RiteTemperature temperature)
    {
        saveData.ColdDialState = temperature;
        OnDialChanged();
    }

    private void OnDialChanged()
    {
        var combined = GetCombinedTemperature();
        UpdateTemperatureVFX(combined, instant: false);

        // The sound tells of crossing to the other side of zero, so it is weighed against the sum before this one.
        var (now, before) = ((int)combined, (int)saveData.LastSymbol);
        if (now > 0 && before <= 0) hotSound.RequestPlay();
        else if (now < 0 && before >= 0) coldSound.RequestPlay();

        indicator.SetTemperatureAnimated(combined);
        SaveSymbol(combined);
        if (!ShouldBeSolved() || !Machine.HeartInserted) return;

        Require<PointerInputHandler>().Enabled = false;
        Solve();
    }

    private void Fade(SpriteRenderer[] glows, int count, bool instant)
    {
        if (!instant) ResetVFX();
        foreach (var glow in glows.Take(count)) FadeTo(glow, GlowAlpha, instant ? 0 : temperatureVFXFadeInSpeed);
    }

    private void ResetVFX()
    {
        foreach (var glow in coldVFX.Concat(hotVFX)) FadeTo(glow, 0, temperatureVFXFadeOutSpeed);
    }

    private static void FadeTo(SpriteRenderer glow, float alpha, float seconds)
    {
        Tweens.KillAll(glow);
        if (seconds <= 0) glow.Alpha = alpha;
        else Tweens.To(() => glow.Alpha, value => glow.Alpha = value, alpha, seconds, glow);
    }
}
