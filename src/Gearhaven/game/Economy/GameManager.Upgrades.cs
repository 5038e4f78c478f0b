using MyCurrancy;

namespace Gearhaven.Game;

public sealed partial class GameManager
{
    /// <summary>A one-time upgrade: the element's production per cell × (1 + value), saved. A repeatable upgrade passed here goes to its own rule.</summary>
    public void ReflectUpgradeIntoGame(UpgradeData upgrade)
    {
        if (upgrade is RepeatableUpgradeData repeatable)
        {
            ReflectUpgradeIntoGame(repeatable);
            return;
        }

        var element = gameDatabase.GetBodyPart(upgrade.elementType).data;
        element.cellsBoostPerUpgrade = CoinMath.Multiply(element.cellsBoostPerUpgrade, CoinMath.FromFloat(1f + upgrade.upgradeValue));
        element.SaveData();
    }

    /// <summary>A repeatable upgrade raises the tap value, the offline time or the offline share by its value, up to the limit.</summary>
    public void ReflectUpgradeIntoGame(RepeatableUpgradeData upgrade)
    {
        var data = gameDatabase.gameData;
        switch (upgrade.repeatableUpgradeTypes)
        {
            case RepeatableUpgradeTypes.UPGRADE_ID_CELL_PRODUCTION_ON_TAP:
                data.cellProductionOnTapOnHuman += data.cellProductionOnTapOnHuman * upgrade.upgradeValue;
                if (data.cellProductionOnTapOnHuman >= Constants.DEFAULT_MAX_UNIT_ON_TAP_USER_CAN_GET_LIMIT)
                {
                    data.cellProductionOnTapOnHuman = Constants.DEFAULT_MAX_UNIT_ON_TAP_USER_CAN_GET_LIMIT;
                    analytics?.DDNAEvent_Boost_Max_Upgrade("none", "spark", "boost from spark");
                }

                data.sparkPlugUpateMax++;
                if (data.sparkPlugUpateMax >= 3)
                {
                    data.isSingleSparkPlug = !data.isSingleSparkPlug;
                }

                break;
            case RepeatableUpgradeTypes.UPGRADE_ID_OFFLINE_CELL_PRODUCTION_TIME:
                data.maxOfflineAllowedTimeInSecond += data.maxOfflineAllowedTimeInSecond * upgrade.upgradeValue;
                if (data.maxOfflineAllowedTimeInSecond >= Constants.DEFAULT_MAX_OFFLINE_ALLOWED_TIME_IN_SECOND_LIMIT)
                {
                    data.maxOfflineAllowedTimeInSecond = Constants.DEFAULT_MAX_OFFLINE_ALLOWED_TIME_IN_SECOND_LIMIT;
                    analytics?.DDNAEvent_Boost_Max_Upgrade("none", "offline_time", "boost from max offline time");
                }

                break;
            case RepeatableUpgradeTypes.UPGRADE_ID_OFFLINE_CELL_PRODUCTION:
                var share = data.maxOfflineEnergyUserCanGet;
                data.maxOfflineEnergyUserCanGet = share + (share * upgrade.upgradeValue);
                if (data.maxOfflineEnergyUserCanGet >= Constants.DEFAULT_MAX_OFFLINE_UNIT_PERCENT_USER_CAN_GET_LIMIT)
                {
                    data.maxOfflineEnergyUserCanGet = Constants.DEFAULT_MAX_OFFLINE_UNIT_PERCENT_USER_CAN_GET_LIMIT;
                    analytics?.DDNAEvent_Boost_Max_Upgrade("none", "offline_unit_production", "boost from offline unit production");
                }

                break;
            default:
                break;
        }

        gameDatabase.SaveGameData();
        upgrade.upgradeScrollViewElementUsingCell?.SetCostText(upgrade.cost.ToStringInCurrancy());
    }

    /// <summary>
    /// Buys a one-time upgrade with cells when the balance holds its price: marks it, pays, saves and
    /// applies it, then recomputes production. False (nothing changed) when the balance is short or it is already bought.
    /// </summary>
    public bool BuyUpgradeWithCells(UpgradeData upgrade)
    {
        if (upgrade is RepeatableUpgradeData repeatable)
        {
            return BuyRepeatableUpgradeWithCells(repeatable);
        }

        if (upgrade.isUsed || !(gameDatabase.totalUserCells >= upgrade.cost))
        {
            return false;
        }

        upgrade.isUsed = true;
        gameDatabase.totalUserCells.Subtract(upgrade.cost);
        upgrade.SaveData();
        ReflectUpgradeIntoGame(upgrade);
        CalCulateCellGenerationPerSecond();
        return true;
    }

    /// <summary>Takes a one-time upgrade by video: applies it once more without marking it bought.</summary>
    public void TakeUpgradeByVideo(UpgradeData upgrade)
    {
        if (upgrade is RepeatableUpgradeData repeatable)
        {
            TakeRepeatableUpgradeByVideo(repeatable);
            return;
        }

        upgrade.isUsedUsingAd = true;
        upgrade.SaveData();
        ReflectUpgradeIntoGame(upgrade);
        CalCulateCellGenerationPerSecond();
    }

    /// <summary>Buys a repeatable upgrade: reloads its stored price, pays it when the balance holds it, raises the price, saves and applies.</summary>
    public bool BuyRepeatableUpgradeWithCells(RepeatableUpgradeData upgrade)
    {
        upgrade.CalculateCost();
        if (!(gameDatabase.totalUserCells >= upgrade.cost))
        {
            return false;
        }

        upgrade.isUsed = false;
        gameDatabase.totalUserCells.Subtract(upgrade.cost);
        upgrade.CalculateNextCost();
        upgrade.SaveData();
        ReflectUpgradeIntoGame(upgrade);
        return true;
    }

    /// <summary>Takes a repeatable upgrade by video: as buying, without paying.</summary>
    public void TakeRepeatableUpgradeByVideo(RepeatableUpgradeData upgrade)
    {
        upgrade.isUsed = false;
        upgrade.CalculateNextCost();
        upgrade.SaveData();
        ReflectUpgradeIntoGame(upgrade);
    }
}
