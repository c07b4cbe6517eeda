namespace Quorvant.Qorn;

/// <summary>The downloaded promotion document: the apps to advertise, in the order they are shown.</summary>
public sealed class PromotionData
{
    public PromotionDataElement[] Elements = [];
}
