namespace Clovendale.Game;

/// <summary>
/// Typed values in the save. A missing key is written with its default on first read; an entry that cannot be read
/// is kept aside and treated as missing.
/// </summary>
public sealed class GameDataSave
{
    private const string WorldIndexKey = "BrookmeadowModeSaveString";
    private const int LargestCount = 1_000_000_000;

    private static IKeyValueStore Store => Services.Store;

    public int GetWorldIndex() => GetGameDataSaveInt(WorldIndexKey);

    public void SetWorldIndex(int index) => SetGameDataSaveInt(WorldIndexKey, index);

    public void SetGameDataSaveDateTime(string key, DateTime value) => Store.SetString(key, BinaryData.Encode(value));

    public void SetGameDataSaveInt(string key, int value) => Store.SetString(key, BinaryData.Encode(value));

    public void SetGameDataSaveFloat(string key, float value) => Store.SetString(key, BinaryData.Encode(value));

    public void SetGameDataSaveString(string key, string value) => Store.SetString(key, BinaryData.Encode(value));

    public void SetGameDataSaveColor(string key, Color value) => Store.SetString(key, BinaryData.Encode(value));

    public void SetGameDataSaveBool(string key, bool value) => Store.SetString(key, BinaryData.Encode(value));

    public void SetGameDataSaveLong(string key, long value) => Store.SetString(key, BinaryData.Encode(value));

    public void SetGameDataSaveIntArray(string key, int[] value) => Store.SetString(key, BinaryData.Encode(value));

    public DateTime GetGameDataSaveDateTime(string key) =>
        Read(key, BinaryData.DecodeDateTime, static () => BinaryData.Encode(Clock.Now))!.Value;

    public int GetGameDataSaveInt(string key) => Read(key, BinaryData.DecodeInt, static () => BinaryData.Encode(0))!.Value;

    public float GetGameDataSaveFloat(string key) =>
        Read(key, BinaryData.DecodeFloat, static () => BinaryData.Encode(0f))!.Value;

    public string GetGameDataSaveString(string key) =>
        Read(key, BinaryData.DecodeString, static () => BinaryData.Encode("0"))!;

    /// <summary>Reads a text that must be an amount, so that a damaged balance never reaches the arithmetic.</summary>
    public string GetAmount(string key) => Read(
        key,
        static text => BinaryData.DecodeString(text) is { } amount && CurrencyData.IsAmount(amount) ? amount : null,
        static () => BinaryData.Encode("0"))!;

    /// <summary>Reads how many there are of something: never fewer than none, and with room left to count on.</summary>
    public int GetCount(string key) => Math.Clamp(GetGameDataSaveInt(key), 0, LargestCount);

    public Color GetGameDataSaveColor(string key) =>
        Read(key, BinaryData.DecodeColor, static () => BinaryData.Encode(Color.White))!.Value;

    public bool GetGameDataSaveBool(string key) =>
        Read(key, BinaryData.DecodeBool, static () => BinaryData.Encode(false))!.Value;

    /// <summary>Reads a flag without which progress is reset. Damage must never do that, so it reads as set.</summary>
    public bool GetProgressFlag(string key)
    {
        if (Store.HasKey(key) && BinaryData.DecodeBool(Store.GetString(key)) is null)
        {
            Store.SetAside(key);
            SetGameDataSaveBool(key, value: true);
        }
        return GetGameDataSaveBool(key);
    }

    public long GetGameDataSaveLong(string key) =>
        Read(key, BinaryData.DecodeLong, static () => BinaryData.Encode(0L))!.Value;

    public int[] GetGameDataSaveIntArray(string key) =>
        Read(key, BinaryData.DecodeIntArray, static () => BinaryData.Encode([0]))!;

    private static T Read<T>(string key, Func<string, T> decode, Func<string> defaultText)
    {
        var text = Store.GetString(key);
        if (text.Length > 0)
        {
            if (decode(text) is { } value)
                return value;
            Store.SetAside(key);
        }
        text = defaultText();
        Store.SetString(key, text);
        return decode(text);
    }
}
