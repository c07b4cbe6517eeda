/*
 * Hands each call straight to the platform's Preferences and keeps no state of its own, so a value
 * set here is not buffered or batched by this class before the store receives it.
 */
namespace Quorvant.Qorn;

/// <summary>The user storage of phones and tablets: the preference store.</summary>
public sealed class MobileUserStorage : IUserStorage
{
    public int GetInt(string key, int defaultValue) => Preferences.GetInt(key, defaultValue);

    public void SetInt(string key, int value) => Preferences.Set(key, value);

    public void DeleteKey(string key) => Preferences.Delete(key);

    public string GetString(string key, string defaultValue) => Preferences.GetString(key, defaultValue);

    public void SetString(string key, string value) => Preferences.Set(key, value);

    public bool HasKey(string key) => Preferences.Has(key);
}
