namespace Quorvant.Qorn;

/// <summary>The candles that guard the box, lit and blown out together.</summary>
public sealed class PoltergeistBoxCandleEffects : Component
{
    internal PoltergeistBoxCandle[] candles = [];

    public void Initialize(bool burning)
    {
        foreach (var candle in candles) candle.Initialize(burning);
    }

    public void BlowOut()
    {
        foreach (var candle in candles) candle.BlowOut();
    }
}
