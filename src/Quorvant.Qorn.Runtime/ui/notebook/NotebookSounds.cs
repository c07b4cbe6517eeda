using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>Sounds of the notebook: opening from the cover, closing back to it, and every other turn of a page.</summary>
public sealed class NotebookSounds : Component
{
    internal SoundEffect? bookOpenSound;
    internal SoundEffect? bookCloseSound;
    internal SoundEffect? pageTurnSound;
    internal Notebook notebook = null!;

    protected override void OnCreated() => notebook.PageChanged += Play;

    protected override void OnRemoved() => notebook.PageChanged -= Play;

    private void Play(PageChangedArgs change)
    {
        var sound = change switch
        {
            { OldPageIndex: 0, NewPageIndex: 1 } => bookOpenSound,
            { OldPageIndex: 1, NewPageIndex: 0 } => bookCloseSound,
            _ => pageTurnSound,
        };
        sound?.RequestPlay();
    }
}
