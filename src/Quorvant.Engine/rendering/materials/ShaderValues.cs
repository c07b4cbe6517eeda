/*
 * Stores uniform values in three dictionaries: vectors, matrices and textures. Floats, integers
 * and colours all pass through SetVector and GetVector, so they share one entry per property and
 * the last write wins, whatever its kind. The Try methods can tell a value that was set to zero
 * from one that was never set.
 */
namespace Quorvant.Engine;

/// <summary>Values for shaders' uniforms, by name. A value that was never set reads as zero.</summary>
public class ShaderValues
{
    private readonly Dictionary<ShaderProperty, Vector4> numbers;
    private readonly Dictionary<ShaderProperty, Matrix4x4> matrices;
    private readonly Dictionary<ShaderProperty, Texture?> textures;

    public ShaderValues() => (numbers, matrices, textures) = ([], [], []);

    /// <summary>
    /// Copies the dictionaries, so a later Set on either object leaves the other alone; the
    /// textures themselves are shared.
    /// </summary>
    protected ShaderValues(ShaderValues original) =>
        (numbers, matrices, textures) = (new(original.numbers), new(original.matrices), new(original.textures));

    public float GetFloat(ShaderProperty property) => GetVector(property).X;

    /// <summary>
    /// Overwrites all four components: 0.5 written over a colour leaves (0.5, 0, 0, 0).
    /// </summary>
    public void SetFloat(ShaderProperty property, float value) => SetVector(property, new Vector4(value, 0, 0, 0));

    /// <summary>
    /// Truncates towards zero, so a stored 2.9 reads as 2.
    /// </summary>
    public int GetInteger(ShaderProperty property) => (int)GetFloat(property);

    public void SetInteger(ShaderProperty property, int value) => SetFloat(property, value);

    public Color GetColor(ShaderProperty property) => Color.From(GetVector(property));

    public void SetColor(ShaderProperty property, Color value) => SetVector(property, value.ToVector());

    public Vector4 GetVector(ShaderProperty property) => numbers.GetValueOrDefault(property);

    public void SetVector(ShaderProperty property, Vector4 value) => numbers[property] = value;

    public bool TryGetVector(ShaderProperty property, out Vector4 value) => numbers.TryGetValue(property, out value);

    public void SetMatrix(ShaderProperty property, Matrix4x4 value) => matrices[property] = value;

    public bool TryGetMatrix(ShaderProperty property, out Matrix4x4 value) => matrices.TryGetValue(property, out value);

    public Texture? GetTexture(ShaderProperty property) => textures.GetValueOrDefault(property);

    public void SetTexture(ShaderProperty property, Texture? value) => textures[property] = value;
}
