namespace Quorvant.DevCommands;

/// <summary>A text that is kept for its owner, such as the name of the tab that a viewer shows.</summary>
public interface ISavedString
{
    string Value { get; set; }
}
