using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quorvant.Engine;

/// <summary>
/// Turns objects into JSON and back by their fields: public and private ones under their own names, base class first and
/// in declared order. Properties and events are left out, and enumerations are numbers. When reading, a field whose key
/// is missing or null keeps what the constructor gave it, and unknown keys are ignored.
/// </summary>
public static class FieldJson
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly JsonSerializerOptions Compact = new()
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { UseFields } },
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    public static string Write(object value, bool indented = false) =>
        JsonSerializer.Serialize(value, value.GetType(), indented ? Indented : Compact);

    /// <exception cref="JsonException">The text is not JSON, or does not fit the type.</exception>
    public static object Read(string json, Type type) =>
        JsonSerializer.Deserialize(json, type, Compact) ?? throw new JsonException($"Expected a {type.Name}, but found null.");

    /// <inheritdoc cref="Read(string, Type)"/>
    public static T Read<T>(string json) => (T)Read(json, typeof(T));

    private static void UseFields(JsonTypeInfo contract)
    {
        if (contract.Kind != JsonTypeInfoKind.Object) return;

        contract.Properties.Clear();
        foreach (var field in FieldsOf(contract.Type))
        {
            var property = contract.CreateJsonPropertyInfo(field.FieldType, field.Name);
            property.Get = field.GetValue;
            property.Set = (owner, value) =>
            {
                if (value is not null) field.SetValue(owner, value);
            };
            contract.Properties.Add(property);
        }
    }

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null
        ? []
        : FieldsOf(type.BaseType).Concat(type.GetFields(OwnFields)
            .Where(field => !field.IsDefined(typeof(CompilerGeneratedAttribute)))
            .OrderBy(field => field.MetadataToken));
}
