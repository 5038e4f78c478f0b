/*
 * Builds game content in memory by writing JSON text and passing it through GameContentLoader.
 * Elements go in as one document per vehicle, while the upgrade groups of all vehicles collect in
 * a single document that is read after the loop. Finish then yields the content, and any problem
 * it lists stops the run.
 */
using System.Text;
using Gearhaven.Game;

namespace Gearhaven.Bench.Game;

/// <summary>Game data with every element of every vehicle, and a one-time upgrade group per element: the largest state the game can hold.</summary>
internal static class BenchContent
{
    public static GameContent AllElements()
    {
        var loader = new GameContentLoader();
        var upgrades = new StringBuilder("{ \"upgrades\": [");
        foreach (var vehicle in ElementNames.VehicleNames)
        {
            var json = new StringBuilder("[");
            foreach (var type in Enum.GetValues<ElementType>().Where(t => ElementNames.IsVehicleElement(t) && ElementNames.VehicleNameOf(t) == vehicle))
            {
                // The builder starts as "[", so a length of 1 means no element has been written
                // yet and no comma is due.
                json.Append(json.Length > 1 ? "," : string.Empty)
                    .Append("{ \"elementType\": \"").Append(type).Append("\", \"cellmaxLimit\": 100, \"cost\": 1000, \"baseCostMultiplier\": 0.1, \"defaultCellsBoostPerUpgrade\": 3 }");
                // The opening text is longer than one character, so the last character is tested
                // instead: "[" before the first group, "}" after one.
                upgrades.Append(upgrades[^1] == '[' ? string.Empty : ",")
                    .Append("{ \"elementType\": \"").Append(type).Append("\", \"upgradeData\": [")
                    .Append("{ \"upgradeValue\": 0.5, \"currancyDigits\": \"MILLION\", \"currancyMultiplayer\": 1 },")
                    .Append("{ \"upgradeValue\": 1, \"currancyDigits\": \"BILLION\", \"currancyMultiplayer\": 1 },")
                    .Append("{ \"upgradeValue\": 2, \"currancyDigits\": \"TRILLION\", \"currancyMultiplayer\": 1 } ] }");
            }

            // Closes this vehicle's array; the upgrades builder stays open for the next vehicle.
            loader.ReadElements("Elements/" + vehicle + ".json", json.Append(']').ToString());
        }

        // Ends the group array and adds three repeatable upgrades, all on TIRES with indexes 100
        // to 102.
        upgrades.Append("], \"repeatableUpgrades\": [")
            .Append("{ \"repeatableUpgradeTypes\": \"UPGRADE_ID_CELL_PRODUCTION_ON_TAP\", \"elementType\": \"TIRES\", \"upgradeIndexForElement\": 100, \"upgradeValue\": 0.1, \"currancyMultiplayer\": 500, \"upgradeCostValueIncrement\": 0.15 },")
            .Append("{ \"repeatableUpgradeTypes\": \"UPGRADE_ID_OFFLINE_CELL_PRODUCTION\", \"elementType\": \"TIRES\", \"upgradeIndexForElement\": 101, \"upgradeValue\": 0.1, \"currancyMultiplayer\": 500, \"upgradeCostValueIncrement\": 0.15 },")
            .Append("{ \"repeatableUpgradeTypes\": \"UPGRADE_ID_OFFLINE_CELL_PRODUCTION_TIME\", \"elementType\": \"TIRES\", \"upgradeIndexForElement\": 102, \"upgradeValue\": 0.1, \"currancyMultiplayer\": 500, \"upgradeCostValueIncrement\": 0.15 } ] }");
        loader.ReadUpgrades("upgrades.json", upgrades.ToString());
        var content = loader.Finish();
        // Fails here with every problem listed, so no benchmark measures content that loaded only
        // in part.
        if (content.problems.Count > 0)
        {
            throw new InvalidOperationException(string.Join("\n", content.problems));
        }

        return content;
    }
}
