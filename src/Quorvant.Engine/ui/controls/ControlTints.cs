namespace Quorvant.Engine;

/// <summary>The tints by which a control shows its state, and how long a change takes.</summary>
public sealed record ControlTints(Color Normal, Color Hovered, Color Pressed, Color Disabled, float FadeSeconds = 0.1f)
{
    /// <summary>A little dimmed at rest, so that the control lights up under the mouse.</summary>
    public static ControlTints Standard { get; } =
        new(new Color(0.86f, 0.86f, 0.86f), Color.White, new Color(0.68f, 0.68f, 0.68f), new Color(0.6f, 0.6f, 0.6f, 0.5f));

    public static ControlTints None { get; } = new(Color.White, Color.White, Color.White, Color.White);
}
