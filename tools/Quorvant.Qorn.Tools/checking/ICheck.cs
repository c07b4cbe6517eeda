namespace Quorvant.Qorn.Tools;

/// <summary>One rule that the game's contents must keep.</summary>
public interface ICheck
{
    IEnumerable<Finding> Find(GameContents game);
}
