namespace Quorvant.Qorn;

/// <summary>How large a shard of the sarcophagus window is, and so which slots it fits.</summary>
public enum ShardSize
{
    Small = 0,
    Medium = 1,
    Large = 2,
}
