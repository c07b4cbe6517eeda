using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>A button on an item, clicked as it is pressed.</summary>
public class ItemButton : ItemInteractionBase
{
    internal SoundEffect? clickSound;

    public event Action<ItemButton>? Clicked;

    protected override void OnValidPointerDown()
    {
        clickSound?.RequestPlay();
        Clicked?.Invoke(this);
    }
}
