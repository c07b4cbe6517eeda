using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>A rod of the shadow theatre: it slides through its stops, each of which puts its puppet in one pose.</summary>
public sealed class ShadowPuppetHandle : Component
{
    [Required]
    internal Slider2D slider = null!;
    internal SceneObject? lockedFeedback;

    /// <summary>The pose of each of the slider's steps.</summary>
    internal List<HandlePosition> sliderMapping = [];
    internal SoundEffect? snapSound;

    /// <summary>Raised with the rod and the pose of the stop it was let go at.</summary>
    public Action<ShadowPuppetHandle, HandlePosition>? InputConfirmed;

    /// <summary>The rod's name in the log and among the cheats.</summary>
    public string DisplayName = "";

    /// <summary>The poses a puppet can take; stored as their numbers.</summary>
    public enum HandlePosition
    {
        Down = 0,
        MidLeft = 1,
        MidRight = 2,
        MidDown = 3,
        MidUp = 4,
        Up = 5,
        Left = 6,
        Right = 7,
    }

    public bool Interactable { get; private set; } = true;

    public List<HandlePosition> SliderMapping => sliderMapping;

    public void SetInteractable(bool interactable)
    {
        Interactable = interactable;
        slider.Enabled = interactable;
        lockedFeedback?.Active = !interactable;
    }

    /// <summary>A pose the rod has no stop for leaves it where it is.</summary>
    public void SetToPositionInstant(HandlePosition position)
    {
        var step = sliderMapping.IndexOf(position);
        if (step >= 0 && step < slider.StepCount) slider.SetToPositionSilent(step);
    }

    protected override void OnCreated()
    {
        slider.InputConfirmed += OnSliderConfirmed;
        slider.SnapAnimationFinished += OnSnapFinished;
    }

    protected override void OnRemoved()
    {
        slider.InputConfirmed -= OnSliderConfirmed;
        slider.SnapAnimationFinished -= OnSnapFinished;
    }

    private void OnSliderConfirmed(int step) => InputConfirmed?.Invoke(this, sliderMapping[step]);

    private void OnSnapFinished() => snapSound?.RequestPlay(Transform);
}
