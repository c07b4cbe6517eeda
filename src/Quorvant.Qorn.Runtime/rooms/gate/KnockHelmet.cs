namespace Quorvant.Qorn;

/// <summary>
/// The armour's visor, which keeps how far it was lifted. The verse's last line lies behind it and can be reached
/// only while the visor is up.
/// </summary>
public sealed class KnockHelmet : SaveableInteractionElement<KnockSaveData>
{
    internal Rotatable visor = null!;
    internal SceneObject? behindVisor;

    protected override void OnActivated()
    {
        visor.SetArea(saveData.HelmetVisorPosition, recordInput: false);
        ShowBehindVisor();
        visor.InputConfirmed += OnInputConfirmed;
    }

    protected override void OnDeactivated() => visor.InputConfirmed -= OnInputConfirmed;

    private void OnInputConfirmed(int area)
    {
        saveData.HelmetVisorPosition = area;
        ShowBehindVisor();
    }

    private void ShowBehindVisor() => behindVisor?.Active = saveData.HelmetVisorPosition != 0;
}
