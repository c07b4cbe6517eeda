/*
 * Joins the lantern's button and hull to the saved will-o'-wisp state and to the light's
 * materials. A click flips the saved flag and then applies it to shader and sound; a hull turn
 * saves only its area index. The hull's angle is not saved but read afresh each frame. Creation
 * must fetch the save data and the materials before it loads the state, which uses both.
 */
using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>
/// The tin lantern from the fountain. Its button lights it and puts it out, and its pierced hull turns; the light's
/// shader is told every frame which way the hull points, so that the lit lantern throws the beast on that side.
/// </summary>
public sealed class LanternLight : Component
{
    private static readonly ShaderProperty LightYRotation = new("_LightYRotation");
    private static readonly ShaderProperty LightEnabled = new("_LightEnabled");

    [Required]
    internal AnimatedItemButton button = null!;
    [Required]
    internal Transform hullTransform = null!;
    [Required]
    internal Rotatable hullRotatable = null!;
    internal MeshRenderer[] lightRenderers = [];
    internal SoundEffect? burnSound;

    private WillOWispSaveData saveData = null!;
    private Material[] materials = [];

    public void EnableLight(bool enabled)
    {
        // The shader takes the switch as a number, 1 for lit and 0 for dark.
        foreach (var material in materials) material.SetFloat(LightEnabled, enabled ? 1 : 0);
        EnableBurnSound(enabled);
    }

    public void EnableBurnSound(bool enabled)
    {
        if (enabled) burnSound?.RequestPlay(Transform);
        else burnSound?.Stop();
    }

    public void LoadState()
    {
        EnableLight(saveData.LanternLit);
        hullRotatable.SetArea(saveData.LanternHullAreaIndex, recordInput: false);
    }

    public void OnButtonClicked(ItemButton clicked)
    {
        // The saved flag is changed first and the light set from it, so the two agree after every
        // click.
        saveData.LanternLit = !saveData.LanternLit;
        EnableLight(saveData.LanternLit);
    }

    public void OnHullAreaChanged(int area) => saveData.LanternHullAreaIndex = area;

    protected override void OnCreated()
    {
        saveData = SaveFile.Current.GetInteractionElementSaveData<WillOWispSaveData>();
        materials = [.. lightRenderers.Select(renderer => renderer.Material)];
        button.Initialize();
        button.Clicked += OnButtonClicked;
        hullRotatable.AreaChanged += OnHullAreaChanged;
        LoadState();
    }

    protected override void OnRemoved()
    {
        button.Clicked -= OnButtonClicked;
        hullRotatable.AreaChanged -= OnHullAreaChanged;
    }

    /// <summary>
    /// Deactivation stops the sound but leaves the flag alone, so a lantern left burning is heard
    /// again here.
    /// </summary>
    protected override void OnActivated() => EnableLight(saveData.LanternLit);

    protected override void OnDeactivated() => burnSound?.Stop();

    protected override void OnFrame()
    {
        // The angle is local, so turning a parent of the hull does not change what the shader
        // gets.
        var angle = Maths.Wrap(hullTransform.LocalAngles.Y, 360);
        foreach (var material in materials) material.SetFloat(LightYRotation, angle);
    }
}
