namespace Quorvant.Qorn;

/// <summary>A temperature of the rite's thermometer, in degrees: each value is the number it stands for.</summary>
public enum RiteTemperature
{
    Zero = 0,
    MinusOneHundredTwenty = -120,
    MinusNinety = -90,
    MinusSixty = -60,
    MinusThirty = -30,
    Thirty = 30,
    Sixty = 60,
    Ninety = 90,
}
