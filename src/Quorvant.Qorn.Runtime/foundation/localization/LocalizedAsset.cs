namespace Quorvant.RuvoLocalization;

/// <summary>The base of a component that shows an asset of the current language's tables on a target.</summary>
public abstract class LocalizedAsset<TComponent, TAsset> : Component where TComponent : Component where TAsset : class
{
    [Required]
    internal TComponent target = null!;

    public TComponent Target => target;

    protected abstract string Key { get; }

    public void Refresh()
    {
        if (target.IsAlive && IsRunning) OnRefresh(Localization.GetAsset<TAsset>(Key));
    }

    protected override void OnActivated()
    {
        Localization.Changed += Refresh;
        Refresh();
    }

    protected override void OnDeactivated() => Localization.Changed -= Refresh;

    protected abstract void OnRefresh(TAsset? asset);
}
