namespace Quorvant.Qorn;

/// <summary>What the promotion button and screen show: the entries that survived loading, in document order.</summary>
public sealed class PromotionScreenPanelData
{
    public List<PromotionScreenPanelElementData> Elements { get; } = [];
}
