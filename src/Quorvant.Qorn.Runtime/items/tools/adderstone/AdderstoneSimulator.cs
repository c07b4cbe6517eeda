/*
 * Turns a valid ghost board input into a tween that moves the stone. OnValidInput chooses by
 * response type: a text becomes a sequence of flights from letter to letter, a pattern one path
 * along a spawned spline. AdderstoneTool and AdderstoneRaycaster read Simulating to hold back
 * meanwhile, and the static events tell the displays. AdderstoneTool also supplies Camera and
 * ToolSettings, which Project needs to bring points onto the stone's plane.
 */
using Quorvant.Audio.Sound;
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn;

/// <summary>
/// The ghost's hand on the adderstone: when the ghost board has an answer, the stone flies by itself from letter to
/// letter spelling it, or along the answer's drawn path. Meanwhile the tool leaves the stone alone and its sight tells
/// nothing of what it passes.
/// </summary>
public sealed class AdderstoneSimulator : Component
{
    internal float sequenceDelay = 0.4f;
    internal float durationBetweenChars = 0.75f;
    internal float delayBeforeNextChar = 0.2f;
    internal Ease easeBetweenChars = Ease.InOutSine;

    /// <summary>The stone's visible model, which the replay sets over each letter.</summary>
    internal Transform? modelTransform;
    internal SoundEffect? startSound;
    internal SoundEffect? endSound;
    internal SoundEffect? presenceSound;

    /// <summary>
    /// Each template is spawned once and its spline reused when the same pattern is drawn again.
    /// </summary>
    private readonly Dictionary<Template<BezierSpline>, BezierSpline> responsePatternCache = [];
    private Panel? inventoryPanel;
    private Tween? tween;

    public static event Action? SimulationStarted;

    public static event Action? SimulationEnded;

    public AdderstoneToolSettings? ToolSettings { get; set; }

    public bool Simulating { get; private set; }

    public Camera? Camera { get; set; }

    public void SetSimulating(bool value)
    {
        Simulating = value;
        if (value) SimulationStarted?.Invoke();
        else SimulationEnded?.Invoke();
    }

    /// <summary>
    /// Raises SimulationEnded even when no replay was running, so listeners must cope with an end
    /// that had no start.
    /// </summary>
    public void StopSimulation()
    {
        tween.Stop();
        SetSimulating(false);
    }

    protected override void OnActivated()
    {
        Ghostboard.ValidInput += OnValidInput;
        if (Panel.TryGet(MenuBarPanel.InventoryPanelID, out inventoryPanel)) inventoryPanel.CloseTransitionStarted += OnInventoryClosing;
    }

    protected override void OnDeactivated()
    {
        Ghostboard.ValidInput -= OnValidInput;
        if (inventoryPanel.IsAlive) inventoryPanel!.CloseTransitionStarted -= OnInventoryClosing;
        inventoryPanel = null;
    }

    private void OnInventoryClosing(Panel panel, bool playAnimation) => StopSimulation();

    private void OnValidInput(Ghostboard.ValidInputEventArgs input)
    {
        switch (input.Response.ResponseType)
        {
            case GhostResponseData.Type.None:
                return;
            case GhostResponseData.Type.Text:
                SpellAnswer(input.Ghostboard, input.Response.ResponseText);
                return;
            case GhostResponseData.Type.Pattern:
                DrawAnswer(input.Ghostboard, input.Response);
                return;
            default:
                throw new ArgumentOutOfRangeException(nameof(input), input.Response.ResponseType, "The answer is of no known kind.");
        }
    }

    private void SpellAnswer(Ghostboard board, string answer)
    {
        tween.Stop();
        SetSimulating(true);

        var sequence = Tweens.Sequence(this);
        sequence.AppendCallback(() =>
        {
            startSound?.RequestPlay();
            presenceSound?.RequestPlay();
        });
        sequence.AppendInterval(sequenceDelay);

        // With the default times, three letters take 0.4 + 3 * (0.75 + 0.2) = 3.25 seconds. An
        // answer without letters still plays the sounds around the opening delay.
        var letters = board.GetCharactersFromString(answer);
        for (var i = 0; i < letters.Count; i++)
        {
            var letter = letters[i];
            var last = i == letters.Count - 1;
            sequence.Append(FlyTo(() => letter.Transform.Position, durationBetweenChars).Eased(easeBetweenChars));
            sequence.AppendCallback(letter.SimulateCharacterEnter);
            sequence.AppendInterval(delayBeforeNextChar);
            // The last letter gets no leave call, so it stays entered when the replay ends.
            if (!last) sequence.AppendCallback(letter.SimulateCharacterLeave);
        }

        sequence.AppendCallback(() =>
        {
            presenceSound?.Stop();
            endSound?.RequestPlay();
        });
        sequence.OnComplete(() => SetSimulating(false));
        tween = sequence;
        board.ResetOnNextInput = true;
    }

    private void DrawAnswer(Ghostboard board, GhostResponseData response)
    {
        if (response.ResponsePattern is not { } template) return;
        if (!responsePatternCache.TryGetValue(template, out var spline))
            responsePatternCache[template] = spline = template.Spawn(board.ResponsePatternPivot?.Owner);

        // Measured once, since the offset holds while the stone moves without turning. Taking it
        // off each waypoint puts the model, not the stone's own origin, on the curve.
        var offset = ModelOffset;
        var waypoints = spline.ToTweenPath(out _).Select(point => Project(point) - offset).ToArray();
        // Checked before the running tween is stopped and the start is announced, so an empty path
        // leaves the current state as it was.
        if (waypoints.Length == 0)
        {
            Log.Warning($"The ghost's path for '{response.Name}' has no segment to draw.", this);
            return;
        }

        tween.Stop();

        // The path starts where the stone is, not at the spline's own start.
        var path = new BezierPath([Transform.Position, .. waypoints], resolution: 10);
        SetSimulating(true);

        var sequence = Tweens.Sequence(this);
        sequence.Append(Transform.TweenPath(path, 5).Eased(Ease.InOutSine));
        sequence.OnComplete(() => SetSimulating(false));
        tween = sequence;
    }

    /// <summary>Flies the stone so that its model comes over a point, projected onto the plane in which the stone hangs.</summary>
    private Tween FlyTo(Func<Vector3> target, float seconds)
    {
        // Both ends are filled in only when this flight starts. While the sequence is being built,
        // the stone has not yet reached the letter before, so its position then would be the wrong
        // start.
        var from = Vector3.Zero;
        var to = Vector3.Zero;
        return Tweens.Between(0, 1, seconds, along => Transform.Position = Vector3.Lerp(from, to, along), this)
            .OnStart(() => (from, to) = (Transform.Position, Project(target()) - ModelOffset));
    }

    /// <summary>
    /// With the model 2 to the right of the stone and a target at X 9, the stone goes to 7 and the
    /// model comes to 9.
    /// </summary>
    private Vector3 ModelOffset => modelTransform is null ? Vector3.Zero : modelTransform.Position - Transform.Position;

    /// <summary>
    /// Goes by way of screen coordinates, so that the stone covers the target as the camera sees
    /// it, whatever the target's depth. Without a camera or settings the point is returned
    /// unchanged.
    /// </summary>
    private Vector3 Project(Vector3 world)
    {
        if (Camera is null || ToolSettings is null) return world;

        var distance = Ghostboard.GhostboardActive ? ToolSettings.GhostboardDistanceFromNearClipPlane : ToolSettings.DistanceFromNearClipPlane;
        return ScreenToWorldUtility.ScreenToNearClipPlane(Camera.WorldToScreen(world).XY, distance, Camera);
    }
}
