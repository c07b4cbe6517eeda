namespace Quorvant;

/// <summary>A value to read, which cannot be run.</summary>
public abstract class DisplayCommand<T> : Command
{
    public T? Value { get; set; }
}
