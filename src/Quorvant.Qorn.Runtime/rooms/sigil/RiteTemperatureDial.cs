namespace Quorvant.Qorn;

/// <summary>
/// One of the thermometer's two dials. Besides its evenly spaced areas it may have areas at angles of their own, and
/// each area stands for a temperature.
/// </summary>
public sealed class RiteTemperatureDial : RotatableDial
{
    [Required]
    internal Transform visualTransform = null!;

    /// <summary>Degrees about the dial's axis from its input arrow, one extra area each.</summary>
    internal float[] additionalDirectionAngles = [];

    /// <summary>The temperature of each area: the evenly spaced ones first, then one for each extra angle.</summary>
    internal RiteTemperature[] temperatures = [];

    public event Action<RiteTemperature>? TemperatureChanged;

    /// <summary>Turns the dial to the temperature's area at once; one that no area stands for leaves it where it is.</summary>
    public void SetTemperatureInstant(RiteTemperature temperature)
    {
        var area = Array.IndexOf(temperatures, temperature);
        if (area < 0 || area >= LocalAreaDirectionCount)
        {
            Log.Warning($"[Rite Thermometer] No area of '{Name}' shows {temperature}.", this);
            return;
        }

        SetArea(area, recordInput: false);
    }

    protected override void InitializeLocalAreaDirections()
    {
        base.InitializeLocalAreaDirections();
        LocalAreaDirections =
        [
            .. LocalAreaDirections,
            .. additionalDirectionAngles.Select(angle => Rotations.About(RotationAxis, angle).Rotate(InputArrowDirection)),
        ];
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        InputConfirmed += OnInputConfirmed;
        visualTransform.Owner.SetParent(Owner, keepWorldPose: true);
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        InputConfirmed -= OnInputConfirmed;
    }

    private int LocalAreaDirectionCount
    {
        get
        {
            Initialize();
            return LocalAreaDirections.Length;
        }
    }

    private void OnInputConfirmed(int area) => TemperatureChanged?.Invoke(temperatures[area]);
}
