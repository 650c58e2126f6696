using System.Diagnostics;

namespace Clovendale.Tests;

/// <summary>
/// The real game buys boosts that cost far more than its little farm earns. So the coins and the prices of the levels
/// owned always add up to about the same, and a price without its level, or a level without its price, stands out.
/// </summary>
public sealed class KilledGameTests : IDisposable
{
    private const int FirstLevel = 32;
    private const int Side = 540;
    private const string CoinKey = "0CoinSaveString";

    /// <summary>Written when the welcome dialog opens, if it is missing, and again when its reward is taken.</summary>
    private const string LeavingKey = "0OfflineTimeSaveString";

    private const int FadeMilliseconds = 500;
    private const int LogHeaderBytes = 32;
    private const int LogFrameBytes = 24 + 4096;

    /// <summary>The database folds its log in at this length, after which the log alone no longer tells the past.</summary>
    private const int MostLogFrames = 1000;

    private static readonly BigInteger Fortune = BigInteger.Pow(10, 60);
    private static readonly int[] Boosts = [CommonUpgrades.Earning, CommonUpgrades.Speed];

    private readonly VirtualDesktop desktop;
    private readonly Dice dice = new(1);
    private readonly Dictionary<string, Vector2> buttons = [];
    private PriceCurve[] curves = [];
    private Process? mouse;
    private int statesChecked;

    public KilledGameTests()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "This needs an X server.");
        desktop = new VirtualDesktop($"{Side}x{Side}");
    }

    [Fact]
    public void KilledAtAnyMomentTheSaveOpensAndNoPurchaseIsHalfMade()
    {
        Rehearse();
        var (kills, purchases) = (Soak.Either(3, 100), 0);
        for (var kill = 0; kill < kills; kill++)
        {
            // Every third game is killed as it starts, on the files just as the kill before left them.
            var goesShopping = kill % 3 != 1;
            if (goesShopping)
                Restock();
            var game = desktop.StartGame("--data", desktop.Folder, "--size", $"{Side}x{Side}");
            if (goesShopping)
                GoShopping();
            Thread.Sleep(dice.Range(0, goesShopping ? 1200 : 6000));
            Assert.False(game.HasExited);
            game.Kill();
            game.WaitForExit();
            mouse?.WaitForExit();

            Assert.DoesNotContain("Error", game.StandardError.ReadToEnd(), StringComparison.Ordinal);
            AuditEveryCommit();
            purchases += goesShopping ? Bought() : 0;
        }
        Soak.Report($"the game killed {kills} times around {purchases} purchases; {statesChecked} saves add up");
    }

    public void Dispose() => desktop.Dispose();

    private static string LevelKey(int boost) => $"0CurrentCommonUpgradeLevel{boost}";

    private static int LevelOf(SaveStore store, int boost) =>
        BinaryData.DecodeInt(store.GetString(LevelKey(boost)))!.Value;

    /// <summary>Prepares the save and learns where the buttons are.</summary>
    private void Rehearse()
    {
        File.WriteAllText(Path.Combine(desktop.Folder, SettingsFile.Name), """{ "ads": false }""");
        using var game = new Driver(
            new DriverOptions { DataFolder = desktop.Folder, Size = new Vector2(Side), Prepare = PreparedSaves.Quiet });
        foreach (var name in (string[])["Claim", "Boosts", "Buy earning", "Buy speed"])
        {
            Assert.True(game.WaitUntil(() => game.See().Buttons.Exists(button => button.Name == name), 15));
            game.Wait(1);
            buttons[name] = game.See().Buttons.Single(button => button.Name == name).Point;
            game.Press(name, thenWait: 3);
        }
        curves = [.. UpgradeDataScript.Instance.commonUpgrades.Select(boost => boost.commonUpgradeData.Price)];
    }

    private void Restock()
    {
        using var store = SaveFolder.OpenSound(desktop.Folder);
        store.SetString(CoinKey, BinaryData.Encode(CurrencyData.ToAmount(Fortune)));
        foreach (var boost in Boosts)
            store.SetString(LevelKey(boost), BinaryData.Encode(FirstLevel));
        store.DeleteKey(LeavingKey);
        store.Commit();
    }

    /// <summary>Goes by what the save shows until a boost is bought, and leaves the mouse buying more.</summary>
    private void GoShopping()
    {
        Assert.True(VirtualDesktop.Eventually(() => desktop.Saved(LeavingKey) is not null));
        var welcomed = desktop.Saved(LeavingKey);
        ClickUntil(() => desktop.Saved(LeavingKey) != welcomed, "Claim");
        var boost = dice.Pick(["Buy earning", "Buy speed"]);
        ClickUntil(() => Bought() > 0, "Boosts", boost);
        mouse = desktop.KeepClicking(buttons[boost], times: 12);
    }

    private void ClickUntil(Func<bool> done, params string[] names) => Assert.True(VirtualDesktop.Eventually(() =>
    {
        foreach (var name in names)
        {
            Thread.Sleep(FadeMilliseconds);
            desktop.Click(buttons[name]);
        }
        return VirtualDesktop.Eventually(done, seconds: 5);
    }));

    private int Bought() => Boosts.Sum(boost => BinaryData.DecodeInt(desktop.Saved(LevelKey(boost))!)!.Value - FirstLevel);

    /// <summary>Checks the save, and what a kill after each earlier page of the database's log would have left.</summary>
    private void AuditEveryCommit()
    {
        var database = Path.Combine(desktop.Folder, SaveStore.FileName);
        var log = File.Exists(database + "-wal") ? File.ReadAllBytes(database + "-wal") : [];
        var shortest = log.Length / LogFrameBytes < MostLogFrames ? Math.Min(log.Length, LogHeaderBytes) : log.Length;
        for (var length = log.Length; length >= shortest; length -= LogFrameBytes)
        {
            var copy = Directory.CreateTempSubdirectory("clovendale-").FullName;
            File.Copy(database, Path.Combine(copy, SaveStore.FileName));
            File.WriteAllBytes(Path.Combine(copy, SaveStore.FileName + "-wal"), log[..length]);
            using (var store = SaveFolder.OpenSound(copy))
                Audit(store);
            Directory.Delete(copy, recursive: true);
        }
    }

    private void Audit(SaveStore store)
    {
        var worth = CurrencyData.Parse(BinaryData.DecodeString(store.GetString(CoinKey))!);
        foreach (var boost in Boosts)
        {
            for (var level = FirstLevel; level < LevelOf(store, boost); level++)
                worth += Price(boost, level);
        }
        var cheapest = Boosts.Min(boost => Price(boost, FirstLevel));
        Assert.InRange(worth - Fortune, -cheapest / 2, cheapest / 2);
        statesChecked++;
    }

    private BigInteger Price(int boost, int level) => CurrencyData.Parse(curves[boost].After(level - 1, smallestStep: 0));
}
