namespace Quorvant.Engine;

/// <summary>The graphics device.</summary>
public interface IRenderer
{
    /// <summary>False while nobody can see the screen, so that the engine need not put a frame together.</summary>
    bool IsScreenVisible { get; }

    /// <summary>Draws the list into its view's target.</summary>
    void Draw(DrawList list, ShaderValues globals);

    /// <summary>Copies a render texture, or the screen, into another of the same size.</summary>
    void Copy(RenderTexture? source, RenderTexture destination);

    /// <summary>Shows what was drawn to the screen since the last call.</summary>
    void Present();
}
