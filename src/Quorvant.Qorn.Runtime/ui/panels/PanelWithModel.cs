/*
 * Keeps a model and passes it to OnViewModelUpdated, the hook for subclasses, when it is set and,
 * while the panel is activated, on each language change. The opening methods set the model before
 * they run the base panel's open path, so the content is in place when the transition starts.
 */
using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.UI;

/// <summary>A panel that shows a view model, and shows it again whenever the texts of the language change.</summary>
public abstract class Panel<T> : Panel where T : class
{
    internal T? viewModel;

    /// <summary>Setting a model shows it; setting none only stores it.</summary>
    public T? ViewModel
    {
        get => viewModel;
        set
        {
            viewModel = value;
            if (value is not null) OnViewModelUpdated(value);
        }
    }

    public void Open(T viewModel) => Open(viewModel, true);

    public virtual void Open(T viewModel, bool playAnimation)
    {
        // The model is shown even if the open below is ignored, so an animated call on an open
        // panel still refreshes its content.
        ViewModel = viewModel;
        Open(playAnimation);
    }

    public void OpenInstant(T viewModel)
    {
        ViewModel = viewModel;
        OpenInstant();
    }

    public void Toggle(T viewModel)
    {
        // This also shows the model when the toggle closes the panel.
        ViewModel = viewModel;
        Toggle();
    }

    protected virtual void OnViewModelUpdated(T viewModel) { }

    protected override void OnActivated()
    {
        base.OnActivated();
        Localization.Changed += OnLocalizationChanged;
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        Localization.Changed -= OnLocalizationChanged;
    }

    protected static void SetLocalizedText(Label? label, string key) => label?.Text = Localization.GetString(key);

    protected static void SetText(Label? label, string value) => label?.Text = value;

    protected static void SetImage(Image? image, Sprite? sprite)
    {
        if (image is null) return;
        image.Sprite = sprite;
        image.Enabled = sprite is not null;
    }

    private void OnLocalizationChanged()
    {
        if (viewModel is not null) OnViewModelUpdated(viewModel);
    }
}
