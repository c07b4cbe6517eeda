/*
 * Writes a text dump of configured components to the engine's log, for inspecting their state as
 * this object is created, activated, deactivated or removed. Each lifecycle override passes its
 * own flag to CheckForLogging, which picks the matching entries; Log then builds one message per
 * entry, reading the property values by reflection through Read.
 */
using System.Globalization;
using System.Text;

namespace Quorvant.Qorn;

/// <summary>Logs chosen components and the values of their properties at chosen moments of its object's life.</summary>
public sealed class ObjectLogger : Component
{
    private const string LogPrefix = "[Object Logger] ";

    /// <summary>
    /// The values are single bits, so one entry can combine several moments: 5 is OnCreated and
    /// OnActivated.
    /// </summary>
    [Flags]
    public enum Callbacks
    {
        None = 0,
        OnCreated = 1,
        OnFirstFrame = 2,
        OnActivated = 4,
        OnDeactivated = 8,
        OnRemoved = 16,
        OnFrame = 32,
        OnLateFrame = 64,
    }

    /// <summary>One component to log, when, and which of its public properties.</summary>
    public sealed class LogConfiguration
    {
        public Callbacks LogTime;
        public Component? ComponentToLog;
        public bool LogAllProperties;
        public string[] PropertiesToLog = [];
    }

    internal List<LogConfiguration> logConfigurations = [];

    protected override void OnCreated() => CheckForLogging(Callbacks.OnCreated);

    protected override void OnFirstFrame() => CheckForLogging(Callbacks.OnFirstFrame);

    protected override void OnActivated() => CheckForLogging(Callbacks.OnActivated);

    protected override void OnDeactivated() => CheckForLogging(Callbacks.OnDeactivated);

    protected override void OnRemoved() => CheckForLogging(Callbacks.OnRemoved);

    private void CheckForLogging(Callbacks moment)
    {
        foreach (var entry in logConfigurations)
        {
            if (entry.LogTime.HasFlag(moment)) Log(entry);
        }
    }

    private void Log(LogConfiguration entry)
    {
        // An entry without a living component gives a warning and ends here; the other entries are
        // still handled.
        if (!entry.ComponentToLog.IsAlive)
        {
            EngineServices.Log.Warning($"{LogPrefix}Component NULL", this);
            return;
        }

        var component = entry.ComponentToLog;
        var text = new StringBuilder().Append(CultureInfo.InvariantCulture, $"Component '{component.GetType().FullName}' on '{component.Owner.Name}' present.").Append('\n');
        // The runtime type is asked, so properties declared by a derived component are included,
        // not just those of Component.
        foreach (var property in component.GetType().GetProperties())
        {
            // The && binds before the ||, so indexers are skipped even when all properties are
            // wanted; Read passes no index, and the resulting exception is not one that it
            // catches.
            if (!entry.LogAllProperties && !entry.PropertiesToLog.Contains(property.Name) || property.GetIndexParameters().Length > 0) continue;
            text.Append(CultureInfo.InvariantCulture, $"- [{property.Name}] '{Read(property, component)}'").Append('\n');
        }

        EngineServices.Log.Info(LogPrefix + text, this);
    }

    private static string? Read(System.Reflection.PropertyInfo property, Component component)
    {
        // Reflection wraps what a getter throws in TargetInvocationException. The inner
        // exception's type name then stands in for the value, so one failing getter does not cost
        // the rest of the message.
        try
        {
            return property.GetValue(component)?.ToString();
        }
        catch (System.Reflection.TargetInvocationException failure)
        {
            return failure.InnerException?.GetType().FullName;
        }
    }
}
