namespace Quorvant.Engine;

/// <summary>A component that cameras draw while it runs.</summary>
public abstract class Renderer : Component, IDrawable
{
    private (Material Material, bool IsOwn)[] slots = [];

    /// <summary>A higher order is drawn over a lower one, whatever the distances.</summary>
    public int SortingOrder { get; set; }

    /// <summary>The materials as they are, possibly shared with other renderers. With none it is drawn plain.</summary>
    public Material[] SharedMaterials
    {
        get => Array.ConvertAll(slots, slot => slot.Material);
        set => slots = Array.ConvertAll(value, material => (material, false));
    }

    /// <summary>The first of <see cref="SharedMaterials"/>.</summary>
    public Material? SharedMaterial
    {
        get => SharedMaterialAt(0);
        set
        {
            if (value is null) slots = [];
            else if (value != SharedMaterial) SetFirstSlot(value, isOwn: false);
        }
    }

    /// <summary>The first material, copied on first use so that changes touch no other renderer. One that is set is not copied.</summary>
    public Material Material
    {
        get => MaterialAt(0);
        set => SetFirstSlot(value, isOwn: true);
    }

    /// <summary>The box around what it draws, in world space.</summary>
    public Bounds Bounds => LocalBounds.Transformed(Transform.LocalToWorld);

    protected virtual Bounds LocalBounds => default;

    public Material? SharedMaterialAt(int slot) => slot < slots.Length ? slots[slot].Material : null;

    /// <summary>The renderer's own copy of the material in a slot.</summary>
    public Material MaterialAt(int slot)
    {
        if (slots.Length == 0) SetFirstSlot(new Material(), isOwn: true);
        if (!slots[slot].IsOwn) slots[slot] = (slots[slot].Material.Copy(), true);
        return slots[slot].Material;
    }

    public virtual DrawOrder? OrderIn(Camera? camera)
    {
        if (camera?.Shows(Owner.Layer) != true) return null;
        var stage = SharedMaterial switch
        {
            { Stencil.Use: StencilUse.Write } => DrawStage.Stencils,
            { WritesDepth: true } => DrawStage.Solids,
            _ => DrawStage.Layered,
        };
        return new DrawOrder(SortingOrder, camera.DepthOf(Bounds.Center), stage);
    }

    public abstract void Draw(DrawList list);

    protected override void OnActivated() => Graphics.Add(this);

    protected override void OnDeactivated() => Graphics.Remove(this);

    private void SetFirstSlot(Material material, bool isOwn)
    {
        if (slots.Length == 0) slots = [(material, isOwn)];
        else slots[0] = (material, isOwn);
    }
}
