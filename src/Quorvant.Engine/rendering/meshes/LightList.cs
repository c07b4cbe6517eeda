namespace Quorvant.Engine;

/// <summary>The running lights, handed to the shaders as globals for each camera in turn.</summary>
internal sealed class LightList
{
    private static readonly ShaderProperty Places = "_LightPlaces";
    private static readonly ShaderProperty Colors = "_LightColors";
    private static readonly ShaderProperty Count = "_LightCount";
    private static readonly ShaderProperty CameraPosition = "_CameraPosition";

    private readonly List<Light> lights = [];

    public void Add(Light light) => lights.Add(light);

    public void Remove(Light light) => lights.Remove(light);

    /// <summary>
    /// Row i of <c>_LightPlaces</c> is a point light's position with w 1, or the direction in which a directional light
    /// shines with w 0; row i of <c>_LightColors</c> is the colour times the intensity, with the range in w.
    /// </summary>
    public void Describe(Camera camera, ShaderValues globals)
    {
        var (places, colors, count) = (default(Matrix4x4), default(Matrix4x4), 0);
        foreach (var light in lights)
        {
            if (count == Light.MostPerCamera) break;
            if (!camera.Shows(light.Owner.Layer)) continue;

            var isPoint = light.Kind == LightKind.Point;
            var place = isPoint ? new Vector4(light.Transform.Position, 1) : new Vector4(light.Transform.Forward, 0);
            var color = light.Color.ToVector() * light.Intensity;
            places[count, 0] = place.X;
            places[count, 1] = place.Y;
            places[count, 2] = place.Z;
            places[count, 3] = place.W;
            colors[count, 0] = color.X;
            colors[count, 1] = color.Y;
            colors[count, 2] = color.Z;
            colors[count, 3] = light.Range;
            count++;
        }

        globals.SetMatrix(Places, places);
        globals.SetMatrix(Colors, colors);
        globals.SetFloat(Count, count);
        globals.SetVector(CameraPosition, new Vector4(camera.Transform.Position, 1));
    }
}
