using MyCurrancy;

namespace Gearhaven.Game;

public sealed partial class GameManager
{
    /// <summary>
    /// Production per second before time multipliers: cells × production per cell of every element
    /// (whatever its status), the finished premium parts and the base rate. Saturates, never throws.
    /// </summary>
    public void CalCulateCellGenerationPerSecond()
    {
        gameDatabase.cellPerSecond = new Coin(ProductionPerSecond(gameDatabase));
        gameDatabase.cellPerSecondInText = gameDatabase.cellPerSecond.ToStringInCurrancy();
    }

    /// <summary>The sum behind <see cref="CalCulateCellGenerationPerSecond"/>; allocation-free.</summary>
    public static decimal ProductionPerSecond(GameDatabase database)
    {
        var sum = 0m;
        var parts = database.bodyParts;
        for (var i = 0; i < parts.Length; i++)
        {
            var data = parts[i].data;
            if (data.currentTotalActiveCells != 0)
            {
                sum = CoinMath.Add(sum, CoinMath.Multiply(data.currentTotalActiveCells, data.cellsBoostPerUpgrade));
            }
        }

        if (database.premiumPartDatabase is { } premium)
        {
            sum = CoinMath.Add(sum, premium.GetCompletedPartsGenerationPerSecond());
        }

        return CoinMath.Add(sum, Constants.DEFAULT_UNIT_GENERAION_PER_SECOND);
    }

    /// <summary>One more cell, then the price climbs. Does not save.</summary>
    public void AddCell(BodyPart bodyPart)
    {
        var data = bodyPart.data;
        if (data.currentTotalActiveCells >= data.cellmaxLimit)
        {
            return; // a full element takes no more cells
        }

        data.currentTotalActiveCells++;
        data.CalculateNextCost();
    }

    /// <summary>The fill fraction 0..1.</summary>
    public float CheckAverage(BodyPart bodyPart) => (float)bodyPart.data.currentTotalActiveCells / bodyPart.data.cellmaxLimit;

    public bool CheckIsCompleted(BodyPart bodyPart) => bodyPart.data.currentTotalActiveCells == bodyPart.data.cellmaxLimit;

    public void MaskAsCompleted(BodyPart bodyPart)
    {
        bodyPart.data.elementStatus = ElementStatus.Completed;
        bodyPart.data.SaveData();
    }

    public bool IsEnoughCellsAvailableToActivate(BodyPart bodyPart) => gameDatabase.totalUserCells >= new Coin(bodyPart.data.activatePrice);

    /// <summary>True when every requirement holds (the named element holds at least the required cells); true with none.</summary>
    public bool CheckElementUnlocked(BodyPart bodyPart)
    {
        foreach (var requirement in bodyPart.data.GetRequiredElementsToUnlock())
        {
            if (gameDatabase.GetBodyPart(requirement.elementType).data.currentTotalActiveCells < requirement.requiredValue)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>At play-screen start: a completed element with room again is unlocked, one whose requirements fail is locked. Does not save.</summary>
    public void LockElementsIfNotValidate()
    {
        foreach (var part in gameDatabase.bodyParts)
        {
            if (part.data.elementStatus == ElementStatus.Completed && part.GetRemainingMeshCells() != 0)
            {
                part.data.elementStatus = ElementStatus.Unlocked;
            }

            if (!CheckElementUnlocked(part))
            {
                part.data.elementStatus = ElementStatus.Locked;
            }
        }
    }

    public bool CheckElementPaintElement(BodyPart part, ElementType type) =>
        type == part.elementType && gameDatabase.GetBodyPart(type).data.currentTotalActiveCells >= 1;

    /// <summary>How many cells the next press of each element adds: 1 while waiting for activation, the capacity when complete, else the step limited to the room left.</summary>
    public void UpdateCellMultiplier(int mul)
    {
        foreach (var part in gameDatabase.bodyParts)
        {
            part.cellAddMultiplier = part.data.elementStatus switch
            {
                ElementStatus.LockedAndNeedToActivate => 1,
                ElementStatus.Completed => (int)Math.Min(part.data.cellmaxLimit, int.MaxValue),
                _ => Math.Min(mul, part.GetRemainingMeshCells()),
            };
        }
    }

    /// <summary>Pays from the balance when it holds enough; otherwise nothing happens.</summary>
    public void SubtractFromTotalUserCoin(Coin amount)
    {
        if (gameDatabase.totalUserCells >= amount)
        {
            gameDatabase.totalUserCells.Subtract(amount);
        }
    }

    /// <summary>True when the amount reaches the balance (a press needs strictly more cells than its price).</summary>
    public bool IsHigherThenTotalCells(Coin amount) => amount >= gameDatabase.totalUserCells;

    /// <summary>Adds titanium (not saved here).</summary>
    public void AddTitanium(int count) => gameDatabase.gameData.userTitaniums += count;

    public bool CheckTitaniumAvailability(int titaniumCost) => gameDatabase.gameData.userTitaniums >= titaniumCost;

    public bool CheckDiamondAvailability(int diamondCost) => gameDatabase.gameData.userDiamonds >= diamondCost;

    /// <summary>Reports a diamond transaction with the current balances; the quantity's sign is dropped.</summary>
    public void DDNA_DiamondTransactionEvent(string transaction_type, string context, string item_name, string item_quantity)
    {
        var quantity = item_quantity.Replace("-", string.Empty, StringComparison.Ordinal);
        analytics?.DDNAEvent_GameTransactionItems(
            transaction_type,
            gameDatabase.totalUserCells.ToString(),
            gameDatabase.lifetimeUserCells.ToString(),
            gameDatabase.cellPerSecond.ToString(),
            gameDatabase.gameData.userDiamonds,
            context,
            item_name,
            quantity);
    }
}
