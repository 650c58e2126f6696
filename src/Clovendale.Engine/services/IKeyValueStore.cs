namespace Clovendale.Engine;

/// <summary>The save. Writes are seen at once, and reach the disk between steps: all of a step or none of it.</summary>
public interface IKeyValueStore
{
    bool HasKey(string key);

    /// <summary>The text under a key, or the empty text.</summary>
    string GetString(string key);

    int GetInt(string key, int fallback = 0);

    float GetFloat(string key, float fallback = 0);

    void SetString(string key, string value);

    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    void DeleteKey(string key);

    /// <summary>Empties the store, after keeping a copy.</summary>
    void DeleteAll();

    /// <summary>Takes an entry that cannot be read out of the way, keeping it and saying so in the log.</summary>
    void SetAside(string key);

    /// <summary>Makes the writes so far durable. The host calls this; scripts never do.</summary>
    void Commit();
}
