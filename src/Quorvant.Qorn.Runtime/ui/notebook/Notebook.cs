namespace Quorvant.Qorn;

/// <summary>
/// A ring-bound book whose pages, its children, hang on the right half of a ring. Turning moves the open page the
/// long way round to the back of the stack while every other page moves up one place.
/// </summary>
public sealed class Notebook : Component
{
    public const float unitCircleDiameter = 2;
    public const float unitCircleRadius = 1;

    internal int turnablePageCount;
    internal float ringRadius = 0.04f;
    internal float pageTurnSpeed = 80;
    internal float pageMoveDelay = 0.2f;

    private Page[] pages = [];

    public event Action<PageChangedArgs>? PageChanged;

    public int CurrentPageIndex { get; set; }

    public int PageCount => pages.Length;

    public int TurnablePageCount => turnablePageCount;

    public Page GetPage(int index) => pages[index];

    public void NextPage()
    {
        if (CurrentPageIndex + 1 >= turnablePageCount) return;
        ChangeIndex(CurrentPageIndex + 1);
        UpdatePages(1);
    }

    public void PreviousPage()
    {
        if (CurrentPageIndex <= 0) return;
        ChangeIndex(CurrentPageIndex - 1);
        UpdatePages(-1);
    }

    /// <summary>Opens a page at once, without animation.</summary>
    public void SetToPage(int pageIndex)
    {
        if (pageIndex == CurrentPageIndex) return;
        var old = CurrentPageIndex;
        CurrentPageIndex = pageIndex;
        PlacePages();
        PageChanged?.Invoke(new PageChangedArgs(old, pageIndex));
    }

    public void UpdatePages(int direction)
    {
        for (var i = 0; i < pages.Length; i++)
        {
            var target = CalculatePageDefaultPosition((i - CurrentPageIndex).Mod(pages.Length));
            pages[i].AnimatePage(target, direction, pageTurnSpeed, pageMoveDelay);
        }
    }

    /// <summary>The local position of a place in the stack, 0 being the open page on top.</summary>
    public Vector3 CalculatePageDefaultPosition(int stackPlace)
    {
        var diameter = ringRadius * unitCircleDiameter;
        var total = CumulateThickness(pages.Length - 1);
        var (squeeze, height) = AllPagesThickerThanDiameter(total, diameter) ? (diameter / total, diameter) : (1f, total);
        var y = (height - (2 * squeeze * YHightOnCircle(stackPlace))) / diameter;
        var point = GetPositionOnUnitCircle(y);
        return new Vector3(point.X, point.Y, 0) * ringRadius;
    }

    /// <summary>Places page i at stack place i, as the book is built.</summary>
    public void ResetPages()
    {
        for (var i = 0; i < pages.Length; i++) Place(pages[i], i);
    }

    // Built books are laid out by the same geometry, so that a change of ring or thickness never leaves a gap.
    protected override void OnCreated()
    {
        pages = [.. Owner.SelfAndDescendants().Where(static each => each.IsActive).SelectMany(static each => each.GetAll<Page>())];
        PlacePages();
    }

    private void ChangeIndex(int index)
    {
        var old = CurrentPageIndex;
        CurrentPageIndex = index;
        PageChanged?.Invoke(new PageChangedArgs(old, index));
    }

    private void PlacePages()
    {
        for (var i = 0; i < pages.Length; i++) Place(pages[i], (i - CurrentPageIndex).Mod(pages.Length));
    }

    private void Place(Page page, int stackPlace)
    {
        page.Transform.LocalPosition = CalculatePageDefaultPosition(stackPlace);
        page.Transform.LocalRotation = Quaternion.Identity;
    }

    private float CumulateThickness(int lastPlace)
    {
        var sum = 0f;
        for (var place = 0; place <= lastPlace; place++) sum += PageWithCurrentPageIndexOffset(place).Thickness;
        return sum;
    }

    private float YHightOnCircle(int stackPlace) =>
        CumulateThickness(stackPlace - 1) + (PageWithCurrentPageIndexOffset(stackPlace).Thickness / 2);

    private Page PageWithCurrentPageIndexOffset(int stackPlace) => pages[(stackPlace + CurrentPageIndex).Mod(pages.Length)];

    private static bool AllPagesThickerThanDiameter(float height, float diameter) => height > diameter;

    private static Vector2 GetPositionOnUnitCircle(float y) => new(MathF.Sqrt(MathF.Max(0, unitCircleRadius - (y * y))), y);
}
