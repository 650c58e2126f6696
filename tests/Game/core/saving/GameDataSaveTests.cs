/*
 * Checks the text that each save type is stored as, and how missing or unreadable entries are
 * read. Holds writes a value through Save, compares the raw text in the store and reads the value
 * back. The second test puts bad entries straight into the store, past the encoding, and then
 * reads them through Save. Texts must stay identical in every locale, or a save would break when
 * the system language changes.
 */
using System.Globalization;

namespace Clovendale.Tests;

public sealed class GameDataSaveTests : GameTest
{
    [Theory]
    [InlineData("en-US")]
    [InlineData("sv-SE")]
    [InlineData("ar-SA")]
    public void TextFormsHoldInAnyLocale(string locale)
    {
        StartScene();
        CultureInfo.CurrentCulture = new CultureInfo(locale);
        // The moment is made local so that the stored form has to convert it. The text holds the
        // UTC ticks with the top bit set, read as a signed number.
        var moment = new DateTime(2027, 1, 2, 3, 4, 5, DateTimeKind.Utc).ToLocalTime();

        Holds(Save.SetGameDataSaveInt, Save.GetGameDataSaveInt, 5, "101");
        Holds(Save.SetGameDataSaveInt, Save.GetGameDataSaveInt, -1, new string('1', 32));
        Holds(Save.SetGameDataSaveLong, Save.GetGameDataSaveLong, -1L, new string('1', 64));
        // The bytes of 1f, 3F800000 in hex, are written lowest first, each as eight bits.
        Holds(Save.SetGameDataSaveFloat, Save.GetGameDataSaveFloat, 1f, "00000000000000001000000000111111");
        Holds(Save.SetGameDataSaveString, Save.GetGameDataSaveString, "0é", "001100001100001110101001");
        Holds(Save.SetGameDataSaveColor, Save.GetGameDataSaveColor, new Color(1, 0, 0), "11111111000000000000000011111111");
        // Array items keep all 32 digits, unlike the single 5 above, which drops its leading
        // zeros. Without a fixed width the items could not be told apart.
        Holds(Save.SetGameDataSaveIntArray, Save.GetGameDataSaveIntArray, [1, -1], "1".PadLeft(32, '0') + new string('1', 32));
        Holds(Save.SetGameDataSaveDateTime, Save.GetGameDataSaveDateTime, moment,
            (moment.ToUniversalTime().Ticks | long.MinValue).ToString(CultureInfo.InvariantCulture));

        void Holds<T>(Action<string, T> set, Func<string, T> get, T value, string text)
        {
            set("key", value);
            Assert.Equal(text, Game.Get("key"));
            Assert.Equal(value, get("key"));
        }
    }

    [Fact]
    public void MissingAndUnreadableEntriesReadAsDefaultsAndTheUnreadableAreKept()
    {
        StartScene();
        Game.Store.SetString("level", "seven");
        Game.Store.SetInt("date", 12);
        Save.SetGameDataSaveString("coins", "-40");

        // Reading a missing string also stores its default: the second value shows the eight bits
        // of the character 0.
        Assert.Equal(("0", "00110000"), (Save.GetGameDataSaveString("missing"), Game.Get("missing")));
        Assert.Equal(
            (0, Clock.Now, "0"),
            (Save.GetGameDataSaveInt("level"), Save.GetGameDataSaveDateTime("date"), Save.GetAmount("coins")));

        Game.Store.Commit();
        var kept = File.ReadAllLines(Path.Combine(Game.DataFolder, "unreadable-entries.jsonl"));
        // The three bad entries are kept in the order they were read. The missing one adds no
        // line, as there was nothing to keep.
        Assert.Equal(3, kept.Length);
        Assert.Contains("seven", kept[0], StringComparison.Ordinal);
    }
}
