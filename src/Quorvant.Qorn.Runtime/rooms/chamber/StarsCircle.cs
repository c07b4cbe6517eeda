using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>
/// The ring of star fragments, a lock in the item view: each press turns a fragment and its neighbours, and the ring
/// opens when every fragment shows its face of the code. It then bolts itself into a star. The reset knob darkens all.
/// </summary>
public sealed class StarsCircle : CombinationLock<StarsCircleFragmentState, StarsCircleSaveData>
{
    [Required]
    internal AnimatedItemButton resetButton = null!;
    internal StarsCircleAnimatedBolt[] bolts = [];
    internal SoundEffect? solvedSound;

    /// <summary>Raised as the ring is solved, by play or by the cheat, before its celebration.</summary>
    public event Action? Solved;

    protected override string logPrefix => "[Stars Circle] ";

    public override void Solve()
    {
        base.Solve();
        foreach (var bolt in bolts) bolt.Animate();
        solvedSound?.RequestPlay(Transform);
        Solved?.Invoke();
    }

    public override void LoadState()
    {
        base.LoadState();
        if (!saveData.Solved) return;
        foreach (var bolt in bolts) bolt.AnimateInstant();
    }

    /// <summary>Darkens every fragment at once; the ring is tested again only at the next press.</summary>
    public void OnResetButtonClicked(ItemButton button)
    {
        if (saveData.Solved) return;

        for (var i = 0; i < Elements.Count; i++)
        {
            saveData.CurrentSymbols![i] = StarsCircleFragmentState.Dark;
            Elements[i].SetToSymbol(StarsCircleFragmentState.Dark);
        }
    }

    protected override void OnActivated()
    {
        resetButton.Initialize();
        resetButton.Clicked += OnResetButtonClicked;
    }

    protected override void OnDeactivated() => resetButton.Clicked -= OnResetButtonClicked;
}
