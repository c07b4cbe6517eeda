namespace Quorvant.Qorn;

/// <summary>
/// The armour's visor as a hinged part: it shows the picture of the area that its control points at, and, seen from
/// afar, where it was last left.
/// </summary>
public sealed class KnockVisorFace : Component
{
    internal SpriteFrames frames = null!;
    internal Rotatable? control;

    protected override void OnActivated() => frames.Show(Frame(SaveFile.Current.GetInteractionElementSaveData<KnockSaveData>().HelmetVisorPosition));

    protected override void OnFrame()
    {
        if (control is not null) frames.Show(Frame(control.GetNearestAreaIndex()));
    }

    private int Frame(int area) => Math.Clamp(area, 0, frames.Last);
}
