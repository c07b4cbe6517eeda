namespace Quorvant.Qorn;

/// <summary>A hidden extra that the player switches on and off; it is on while its key stands in the save file's list of unlocked extras.</summary>
public sealed class EasterEgg : Asset
{
    internal string saveID = "";

    /// <summary>Raised with the key at every unlocking, also of an extra already unlocked.</summary>
    public static event Action<string>? EasterEggUnlocked;

    public bool IsUnlocked => SaveFile.Current.IsEasterEggUnlocked(saveID);

    public bool IsEasterEgg(string id) => string.Equals(id, saveID, StringComparison.Ordinal);

    public void Unlock()
    {
        SaveFile.Current.UnlockEasterEgg(saveID);
        EasterEggUnlocked?.Invoke(saveID);
    }

    public void Lock() => SaveFile.Current.LockEasterEgg(saveID);

    public void Toggle()
    {
        if (IsUnlocked) Lock();
        else Unlock();
    }
}
