namespace Quorvant.Qorn;

/// <summary>Plays its sound when the button is clicked.</summary>
public sealed class ButtonClickSound : UIClickSound<Button>
{
    protected override void AddListener(Button control) => control.Clicked += PlaySound;

    protected override void RemoveListener(Button control) => control.Clicked -= PlaySound;
}
