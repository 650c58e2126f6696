/*
 * Sets up the money side of a world. Build attaches the managers to one shared node, giving them
 * the figures from EarningRates, then builds the effects and the toast, and returns the three
 * scripts that other builders need.
 */
namespace Clovendale.Content;

/// <summary>Everything about money: the balances, the level, what is earned, and how all of it is shown.</summary>
public sealed record Treasury(
    EarningMultiplierControllerScript Multiplier, RewardClaimPanelScript RewardDialog, WaringPanelScript Warning)
{
    public static Treasury Build(WorldStage stage)
    {
        var managers = stage.Managers;
        // Read once, so that the level figures and the hourly figures come from the same reading.
        var rates = EarningRates.Read();
        managers.Attach(new SaveDataManagerScript
        {
            CurrencyIcon = MoneyIcons.Data,
            RewardIcon = RewardIcons.Gift,
            DiamondIocn = Icons.Diamond,
        });
        managers.Attach(new EXPManagerScript
        {
            StartEXPRequired = rates.FirstLevelExperience,
            MintEarning = rates.LevelUpMinutes,
            MultiplyWithLevel = false,
        });
        managers.Attach(new HourBaseEarningCalculateScript
        {
            PerHourEarning = rates.DiamondsPerHour,
            PerMintFeedAreaEarning = rates.FeedUnit,
            PerMintMilkAreaEarning = rates.MilkUnit,
            PerMintPackingAreaEarning = rates.PackingUnits,
            PerMintMarketAreaEarning = rates.MarketPerPackingUnit,
        });
        managers.Attach(new CurrencyEffectSpawnScript());
        managers.Attach(new RewardControllerManager());
        managers.Attach(new NewOfflineEarningScript());

        WorldEffects.Build(stage);
        ScreenEffects.Build(stage);
        RewardToast.Build(stage);
        // Arguments are evaluated from left to right, so the top bar is built first, then the
        // reward dialog, then the warning dialog.
        return new Treasury(TopBar.Build(stage), RewardClaimDialog.Build(stage), WarningDialog.Build(stage));
    }
}
