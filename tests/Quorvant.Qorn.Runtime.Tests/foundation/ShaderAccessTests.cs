/*
 * Checks that float and color accessors aimed at one renderer write to a material which that
 * renderer does not share with its neighbour. Both renderers start on the same material, and the
 * scene callback fills the captured variables before any accessor is built.
 */
using Quorvant.Qorn.Playtest;
using Quorvant.ShaderAccess;

namespace Quorvant.Qorn.Tests;

public sealed class ShaderAccessTests
{
    [Fact]
    public void Accessors_of_one_renderer_share_its_own_material_and_leave_others_alone()
    {
        var shared = new Material();
        SpriteRenderer faded = null!, other = null!;
        ShaderColorAccessComponent tint = null!;
        using var game = TestGame.With(scene =>
        {
            faded = scene.Add("Faded").Add(new SpriteRenderer { SharedMaterial = shared });
            other = scene.Add("Other").Add(new SpriteRenderer { SharedMaterial = shared });
            tint = faded.Owner.Add(new ShaderColorAccessComponent { targetRenderer = faded, shaderPropertyName = "_Tint" });
        });
        var writer = new ShaderFloatAccess(faded, "_Alpha");
        var reader = new ShaderFloatAccess(faded, "_Alpha");

        writer.Set(0.25f);
        tint.Set(Color.Black);

        Assert.Equal(0.25f, reader.Get());
        Assert.Equal(0.25f, faded.SharedMaterial!.GetFloat("_Alpha"));
        Assert.Equal(Color.Black, faded.SharedMaterial.GetColor("_Tint"));
        Assert.Same(shared, other.SharedMaterial);
        // The 0.25 can be read through the faded renderer but not here, so the first write gave
        // that renderer a different material.
        Assert.Equal(0, shared.GetFloat("_Alpha"));
        Assert.Equal(Color.Black, new ShaderColorAccess(faded, "_Tint").Get());
    }
}
