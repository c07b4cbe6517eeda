using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.UI;

/// <summary>
/// A volume slider bound to one of the mixer's parameters. Its percentage is stored once the player first moves it, and
/// reaches the mixer again whenever the controller is initialized.
/// </summary>
public sealed class VolumeController : Component
{
    internal const string PreferencePrefix = "AudioSettings.";

    internal Mixer mixer = null!;
    internal string parameterName = "";
    internal Slider slider = null!;
    internal Label? valueLabel;

    private string preferenceKey = "";
    private bool listening;

    public void Initialize()
    {
        preferenceKey = PreferencePrefix + parameterName;
        (slider.Range, slider.WholeNumbers) = ((0, 100), true);
        if (!mixer.TryGetParameter(parameterName, out var decibels))
        {
            Log.Error($"Invalid mixer parameter: {parameterName}", this);
            return;
        }

        if (Preferences.Has(preferenceKey))
        {
            decibels = AudioUtil.LinearToDecibel(Preferences.GetInt(preferenceKey) / 100f);
            mixer.SetParameter(parameterName, decibels);
        }

        var percentage = AudioUtil.DecibelToLinear(decibels) * 100;
        slider.SetSilently(percentage);
        UpdatePercentLabel(percentage);
    }

    /// <summary>Listens to the slider; a second call adds nothing, so that one call of <see cref="Disable"/> always ends it.</summary>
    public void Enable()
    {
        if (listening) return;
        slider.Changed += OnSliderChanged;
        listening = true;
    }

    public void Disable()
    {
        if (!listening || !slider.IsAlive) return;
        slider.Changed -= OnSliderChanged;
        listening = false;
    }

    public void OnSliderChanged(float percentageValue)
    {
        mixer.SetParameter(parameterName, AudioUtil.LinearToDecibel(percentageValue / 100));
        UpdatePercentLabel(percentageValue);
        Preferences.Set(preferenceKey, (int)MathF.Round(percentageValue, MidpointRounding.ToEven));
    }

    public void UpdatePercentLabel(float value) => valueLabel?.Text = Localization.GetString("PercentSignFormat", value);

    // Each language writes its percentages in its own way.
    protected override void OnCreated() => Localization.Changed += ShowPercentage;

    protected override void OnRemoved()
    {
        Disable();
        Localization.Changed -= ShowPercentage;
    }

    private void ShowPercentage() => UpdatePercentLabel(slider.Value);
}
