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

    /// <summary>
    /// Puts a texture on the device now, rather than when it is first drawn, so that a loading screen bears the cost
    /// instead of the first frame that shows it. A device that keeps no copies of its own has nothing to do.
    /// </summary>
    void SendToDevice(Texture texture) { }

    /// <summary>Shows what was drawn to the screen since the last call.</summary>
    void Present();
}
