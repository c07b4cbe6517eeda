namespace Quorvant.Qorn;

/// <summary>One advertised app of the downloaded document, with texts already in the document's language.</summary>
public sealed class PromotionDataElement
{
    public string Id = "";
    public bool ShowNotification;
    public string Title = "";
    public string Description = "";
    public string ImageURL = "";
    public string StoreURL_Android = "";
}
