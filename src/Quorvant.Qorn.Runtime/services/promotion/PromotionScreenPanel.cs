using Quorvant.Qorn.UI;

namespace Quorvant.Qorn;

/// <summary>
/// The promotion screen: a horizontal row of cards, centred and still when few, starting at the left and scrolling
/// when there are four or more.
/// </summary>
public sealed class PromotionScreenPanel : Panel<PromotionScreenPanelData>
{
    private const int ScrollingCount = 4;

    internal Template<PromotionScreenElement> elementTemplate = null!;
    internal AnchoredRect elementParent = null!;
    internal ScrollView scrollView = null!;
    internal Scrollbar? scrollbar;

    private readonly List<PromotionScreenElement> elements = [];

    public override bool AllowBackButton => true;

    public IReadOnlyList<PromotionScreenElement> Elements => elements;

    protected override void OnViewModelUpdated(PromotionScreenPanelData viewModel)
    {
        // A newer document may list a different number of entries; the cards follow it.
        while (elements.Count < viewModel.Elements.Count) elements.Add(elementTemplate.Spawn(elementParent.Owner));
        while (elements.Count > viewModel.Elements.Count)
        {
            elements[^1].Owner.Destroy();
            elements.RemoveAt(elements.Count - 1);
        }

        AdaptLayoutToElementCount();
        PopulateElements(viewModel);
    }

    protected override void OnCloseTransitionFinished()
    {
        base.OnCloseTransitionFinished();
        foreach (var element in elements) element.SetNotificationIcon(false);
    }

    private void AdaptLayoutToElementCount()
    {
        var scrolls = elements.Count >= ScrollingCount;
        elementParent.Pivot = scrolls ? new Vector2(0, 0.5f) : new Vector2(0.5f, 0.5f);
        scrollView.Elastic = scrolls;
        if (scrollbar is not null) scrollbar.HidesWhenUnneeded = !scrolls;
    }

    private void PopulateElements(PromotionScreenPanelData viewModel)
    {
        for (var i = 0; i < elements.Count; i++)
        {
            var entry = viewModel.Elements[i];
            elements[i].SetImage(entry.IconTexture);
            elements[i].SetTitle(entry.Title);
            elements[i].SetDescription(entry.Description);
            elements[i].StoreURL = entry.StoreURL;
            elements[i].SetNotificationIcon(entry.ShowNotification);
        }
    }
}
