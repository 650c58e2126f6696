/*
 * Converts values to the texts that GameDataSave stores, and back. Numbers go through the
 * framework's base-2 formatting and parsing, while strings and colours become bytes first and
 * share one pair of byte routines. The texts carry no type mark, so a key must be read with the
 * decoder that matches its encoder. A null from a decoder is what makes GameDataSave set the entry
 * aside and write the default.
 */
using System.Buffers.Binary;
using System.Text;

namespace Clovendale.Game;

/// <summary>The text forms of saved values: base-2 digits for most, decimal for dates. Decoders give null for damage.</summary>
public static class BinaryData
{
    private const int ByteDigits = 8;
    private const int IntDigits = 32;
    private const NumberStyles Binary = NumberStyles.AllowBinarySpecifier;

    /// <summary>
    /// No leading zeros are written, so 5 becomes 101, while a negative number takes all 32 digits
    /// of its two's complement.
    /// </summary>
    public static string Encode(int value) => Convert.ToString(value, 2);

    public static string Encode(long value) => Convert.ToString(value, 2);

    /// <summary>The four bytes, least significant first.</summary>
    public static string Encode(float value) =>
        Padded(BinaryPrimitives.ReverseEndianness(BitConverter.SingleToInt32Bits(value)));

    public static string Encode(string value) => Encode(Encoding.UTF8.GetBytes(value));

    public static string Encode(Color value) =>
        Encode([Channel(value.R), Channel(value.G), Channel(value.B), Channel(value.A)]);

    public static string Encode(bool value) => value ? "1" : "0";

    /// <summary>
    /// Every number is padded to 32 digits, which lets the decoder cut the text without separators.
    /// </summary>
    public static string Encode(int[] values) => string.Concat(values.Select(Padded));

    public static string Encode(DateTime value) => value.ToBinary().ToString(CultureInfo.InvariantCulture);

    public static int? DecodeInt(string text) =>
        int.TryParse(text, Binary, CultureInfo.InvariantCulture, out var value) ? value : null;

    public static long? DecodeLong(string text) =>
        long.TryParse(text, Binary, CultureInfo.InvariantCulture, out var value) ? value : null;

    /// <summary>
    /// Demands the full 32 digits and refuses NaN and infinity. As an example, 1 has the bits
    /// 3F800000 and is stored as 0000803F, so the bytes are swapped back here.
    /// </summary>
    public static float? DecodeFloat(string text) =>
        text.Length == IntDigits && DecodeInt(text) is { } bits
        && BitConverter.Int32BitsToSingle(BinaryPrimitives.ReverseEndianness(bits)) is var value && float.IsFinite(value)
            ? value
            : null;

    public static string? DecodeString(string text) =>
        DecodeBytes(text) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    /// <summary>
    /// Four bytes are required, but DecodeBytes rounds up, so any text of 25 to 32 digits passes.
    /// </summary>
    public static Color? DecodeColor(string text) =>
        DecodeBytes(text) is [var r, var g, var b, var a] ? new Color(r / 255f, g / 255f, b / 255f, a / 255f) : null;

    public static bool? DecodeBool(string text) => text switch { "1" => true, "0" => false, _ => null };

    public static int[]? DecodeIntArray(string text)
    {
        // Take drops an incomplete last chunk that the split has padded: 70 digits give two
        // numbers and the last 6 are ignored. One unreadable chunk, or fewer than 32 digits, makes
        // the whole array null.
        var values = SplitBinaryString(text, IntDigits).Take(text.Length / IntDigits).Select(DecodeInt).ToList();
        return values.Count == 0 || values.Contains(null) ? null : [.. values.OfType<int>()];
    }

    public static DateTime? DecodeDateTime(string text)
    {
        try
        {
            // The sign must be allowed, because ToBinary gives a negative number for local times.
            // A number outside the range of dates throws ArgumentException, which counts as damage
            // too.
            return DateTime.FromBinary(long.Parse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture));
        }
        catch (Exception fault) when (fault is FormatException or OverflowException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>Cuts a text into chunks, filling the last with zeros on the right.</summary>
    public static string[] SplitBinaryString(string text, int chunkSize) =>
        [.. text.Chunk(chunkSize).Select(chunk => new string(chunk).PadRight(chunkSize, '0'))];

    private static string Padded(int value) => value.ToString("B32", CultureInfo.InvariantCulture);

    /// <summary>
    /// The fraction is cut off, not rounded: 0.5 becomes 127 and reads back as about 0.498.
    /// </summary>
    private static byte Channel(float value) => (byte)(Math.Clamp(value, 0, 1) * 255);

    // Balances pass through these two with every payment, so they work digit by digit without making pieces.
    private static string Encode(byte[] bytes) => string.Create(bytes.Length * ByteDigits, bytes, static (digits, source) =>
    {
        // The highest bit of each byte comes first, so the letter A, 65, becomes 01000001.
        for (var i = 0; i < digits.Length; i++)
            digits[i] = (char)('0' + (source[i / ByteDigits] >> (7 - (i % ByteDigits)) & 1));
    });

    private static byte[]? DecodeBytes(string text)
    {
        if (text.AsSpan().ContainsAnyExcept('0', '1'))
            return null;
        // Rounded up, so 10 digits give two bytes, the second filled with zeros on the right.
        var bytes = new byte[(text.Length + ByteDigits - 1) / ByteDigits];
        for (var i = 0; i < text.Length; i++)
            bytes[i / ByteDigits] |= (byte)((text[i] - '0') << (7 - (i % ByteDigits)));
        return bytes;
    }
}
