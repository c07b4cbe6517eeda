namespace Quorvant.Qorn;

/// <summary>Something that answers the player with a localized text, announced to whatever shows it.</summary>
public abstract class FeedbackTrigger : Component
{
    [TextKey]
    internal string localizationKey = "";

    /// <summary>Raised with the trigger whose text is to be shown.</summary>
    public static event Action<FeedbackTrigger>? Triggered;

    public string LocalizationKey { get => localizationKey; set => localizationKey = value; }

    public virtual void Execute() => InvokeTrigger();

    protected virtual void InvokeTrigger() => Triggered?.Invoke(this);
}
