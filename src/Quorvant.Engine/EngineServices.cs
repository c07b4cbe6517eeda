/*
 * Forwards each short name to World.Current on every read, so nothing is kept here and a new
 * world's services are picked up at once. Reading one while no world runs throws
 * InvalidOperationException. The world becomes current before its constructor creates the services
 * that depend on the host, so those are null until assigned.
 */
namespace Quorvant.Engine;

/// <summary>Short spellings for the services of the running world. Every project imports them statically.</summary>
public static class EngineServices
{
    public static Logger Log => World.Current.Log;

    public static Clock Time => World.Current.Time;

    public static RandomSource Chance => World.Current.Chance;

    public static SceneList Scenes => World.Current.Scenes;

    public static TweenRunner Tweens => World.Current.Tweens;

    public static AssetCatalog Catalog => World.Current.Catalog;

    public static DataFolder UserData => World.Current.DataFolder;

    public static PreferenceStore Preferences => World.Current.Preferences;

    public static InputService Input => World.Current.Input;

    public static ShapeSpace2D Shapes2D => World.Current.Shapes2D;

    public static ColliderSpace Colliders => World.Current.Colliders;

    public static BodySpace Bodies => World.Current.Bodies;

    public static GraphicsService Graphics => World.Current.Graphics;

    public static AudioService Audio => World.Current.Audio;

    public static CanvasList Canvases => World.Current.Canvases;

    public static GlyphAtlas Glyphs => World.Current.Glyphs;

    /// <summary>
    /// Comes from the host, not from a service that the world creates.
    /// </summary>
    public static IDisplay Screen => World.Current.Host.Display;

    public static IDevice Device => World.Current.Host.Device;

    public static ProfilerCounters Profiler => World.Current.Profiler;
}
