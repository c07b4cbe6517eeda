namespace Quorvant.Qorn;

/// <summary>
/// The skull beside the bones, whose disc its button turns a third at a time. The disc's turn is stored with the lock
/// but is no part of its solution; the disc's shader is told the turn every frame.
/// </summary>
public sealed class BonesSkull : Component
{
    private const int DiscAreas = 3;
    private static readonly ShaderProperty SkullDiscRotation = new("_SkullDiscRotation");

    [Required]
    internal AnimatedItemButton button = null!;
    [Required]
    internal Rotatable disc = null!;
    [Required]
    internal Renderer skullDisc = null!;

    private BonesSaveData saveData = null!;
    private Material? material;

    protected override void OnCreated()
    {
        saveData = SaveFile.Current.GetInteractionElementSaveData<BonesSaveData>();

        // A stored third beyond the disc's would have it point nowhere.
        saveData.SkullDiscAreaIndex = Maths.Wrap(saveData.SkullDiscAreaIndex, DiscAreas);
        disc.SetArea(saveData.SkullDiscAreaIndex, recordInput: false);
    }

    protected override void OnActivated()
    {
        button.Initialize();
        button.Clicked += OnButtonClicked;
        disc.DisableInput();
        material = skullDisc.Material;
    }

    protected override void OnDeactivated() => button.Clicked -= OnButtonClicked;

    protected override void OnFrame()
    {
        material?.SetFloat(SkullDiscRotation, Maths.Wrap(skullDisc.Transform.LocalAngles.Y, 360));
    }

    private void OnButtonClicked(ItemButton clicked)
    {
        saveData.SkullDiscAreaIndex = (saveData.SkullDiscAreaIndex + 1) % DiscAreas;
        disc.SetAreaAnimated(saveData.SkullDiscAreaIndex);
    }
}
