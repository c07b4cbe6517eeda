namespace Quorvant.Engine;

/// <summary>
/// A control that shows the chosen one of its options and, when clicked, a list of them all over everything else on its
/// canvas. Choosing one, or clicking anywhere beside the list, closes it.
/// </summary>
public sealed class Dropdown : Control, IClickReceiver
{
    /// <summary>How far above its own canvas the open list is sorted.</summary>
    public const int ListSortingOffset = 30000;

    private readonly List<string> options = [];
    private readonly List<SceneObject> items = [];
    private SceneObject? blocker;
    private int value;

    /// <summary>Raised with the index when the choice changes, not when it is set silently.</summary>
    public event Action<int>? Changed;

    /// <summary>Shows the chosen option.</summary>
    public Label? Caption { get; set; }

    /// <summary>The list: an inactive object, shown while the drop-down is open.</summary>
    public SceneObject? List { get; set; }

    /// <summary>Where the items go, such as the content of a scroll view in the list; by default the list itself.</summary>
    public SceneObject? ItemParent { get; set; }

    /// <summary>Makes one item: a <see cref="Toggle"/>, which shows the chosen option, or a <see cref="Button"/>, with a label below it.</summary>
    public Template? ItemTemplate { get; set; }

    public IReadOnlyList<string> Options => options;

    /// <summary>The index of the chosen option; 0 when there are none.</summary>
    public int Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetSilently(value);
            if (this.value != before) Changed?.Invoke(this.value);
        }
    }

    public bool IsOpen => List is { Active: true };

    /// <summary>Chooses without raising <see cref="Changed"/>.</summary>
    public void SetSilently(int index)
    {
        value = Math.Clamp(index, 0, Math.Max(options.Count - 1, 0));
        Caption?.Text = value < options.Count ? options[value] : "";
        if (IsOpen) ShowItems();
    }

    /// <summary>Replaces the options. The choice keeps its index as far as the new options allow.</summary>
    public void SetOptions(IEnumerable<string> texts)
    {
        options.Clear();
        options.AddRange(texts);
        SetSilently(value);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!IsUsable) return;
        if (IsOpen) Close();
        else Open();
    }

    public void Open()
    {
        if (List is not { } list || IsOpen) return;

        var canvas = Owner.GetAbove<Canvas>() ?? throw new InvalidOperationException($"{Owner.Path} is on no canvas.");
        var order = canvas.SortingOrder + ListSortingOffset;
        blocker = canvas.Root.Owner.AddArea("Dropdown blocker");
        blocker.Add(new Canvas { SortingOrder = order - 1 });
        blocker.Add(new PointerCatcher());
        blocker.Add(new Button()).Clicked += Close;

        if (list.Get<Canvas>() is { } own) own.SortingOrder = order;
        else list.Add(new Canvas { SortingOrder = order });
        list.Active = true;
        ShowItems();
    }

    /// <summary>Closes the list. Its items and the blocker go at the end of the frame, since one of them may be what was clicked.</summary>
    public void Close()
    {
        if (!IsOpen && blocker is null) return;
        blocker?.Active = false;
        blocker?.Destroy();
        blocker = null;
        List?.Active = false;
        ClearItems();
    }

    protected override void OnDeactivated() => Close();

    private void ShowItems()
    {
        ClearItems();
        if (ItemTemplate is null) return;
        for (var i = 0; i < options.Count; i++)
        {
            var index = i;
            var item = ItemTemplate.Spawn(ItemParent ?? List);
            item.GetBelow<Label>()?.Text = options[i];
            if (item.Get<Toggle>() is { } toggle)
            {
                toggle.SetSilently(i == value);
                toggle.Changed += _ => Choose(index);
            }
            else
            {
                item.Require<Button>().Clicked += () => Choose(index);
            }

            items.Add(item);
        }
    }

    private void ClearItems()
    {
        foreach (var item in items) item.Destroy();
        items.Clear();
    }

    private void Choose(int index)
    {
        Close();
        Value = index;
    }
}
