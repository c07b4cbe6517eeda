namespace Quorvant.Qorn;

/// <summary>The small key-value store that holds the profiles' names and the selected slot.</summary>
public interface IUserStorage
{
    int GetInt(string key, int defaultValue);

    void SetInt(string key, int value);

    void DeleteKey(string key);

    string GetString(string key, string defaultValue);

    void SetString(string key, string value);

    bool HasKey(string key);
}
