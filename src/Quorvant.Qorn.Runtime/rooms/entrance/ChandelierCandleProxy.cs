namespace Quorvant.Qorn;

/// <summary>Lights one candle of the chandelier seen from afar for each that burns on the chandelier itself.</summary>
public sealed class ChandelierCandleProxy : Component, ICloseUpStateHandler
{
    internal SceneObject[] candles = [];

    private ChandelierSaveData? record;

    private ChandelierSaveData Record => record ??= SaveFile.Current.GetInteractionElementSaveData<ChandelierSaveData>();

    public void OnCloseUpEnter()
    {
        // The record stays empty until the chandelier has been set up for the first time: then nothing burns yet.
        if (Record.chandelierState is not { } burning)
        {
            foreach (var candle in candles) candle.Active = false;
            return;
        }

        if (burning.Length != candles.Length)
        {
            Log.Error("Chandelier Candle Proxy array has a different Length than the Chandelier State array!", this);
            return;
        }

        for (var i = 0; i < candles.Length; i++) candles[i].Active = burning[i];
    }

    public void OnCloseUpLeave() { }
}
