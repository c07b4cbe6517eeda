namespace Quorvant;

/// <summary>Something that hands commands to the registry while it is registered.</summary>
public interface ICommandProvider
{
    IEnumerable<Command?> CreateCommands();
}
