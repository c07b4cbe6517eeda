namespace Quorvant.Qorn;

/// <summary>Hears the numbers of a number dial as the player passes and chooses them.</summary>
public interface INumberReceiver
{
    void ReportNumberPassed(NumberDial dial, int number);

    void ReportNumberInput(NumberDial dial, int number);
}
