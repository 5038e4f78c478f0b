using System.Globalization;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Diagnostics;
using Gearhaven.Foundation;
using Gearhaven.Game;
using MyCurrancy;

namespace Gearhaven.Play;

/// <summary>
/// The upgrades panel: a cell row and a video row for the spark plug, a cell row for each other
/// repeatable upgrade, and for each element's one-time upgrades a cell row that walks through the
/// steps plus a video row that grants one extra boost. It builds and redraws its rows, buys, and
/// keeps the badge on its panel button.
/// </summary>
/// <remarks>Split by concern: this file builds and redraws the rows; .Buying pays for them; .Availability runs the badge.</remarks>
public sealed partial class UpgradesScrollView : Behaviour
{
    /// <summary>The container the rows are placed in.</summary>
    public RectTransform? contentTransform;

    public readonly List<UpgradeScrollViewElementUsingCell> listItemViewsForCell = [];
    public readonly List<UpgradeScrollViewElementUsingADs> listItemViewsForAds = [];

    public UpgradeScrollViewElementUsingCell? costSparkPlugObject;
    public UpgradeScrollViewElementUsingADs? adSparkPlugObject;

    /// <summary>The two row templates.</summary>
    public Template cellRowTemplate = null!;
    public Template adRowTemplate = null!;

    // ---- what the panel needs from the play screen -------------------------------------------

    /// <summary>The badge on the upgrades panel button.</summary>
    public GameObject? upgradeExclamationImage;

    /// <summary>The vehicle whose panel was shown last; one-time rows of other vehicles are hidden.</summary>
    public Func<VehicleType> selectedVehicle = () => VehicleType.SedanCar;

    /// <summary>Runs at the end of every refresh: the play screen's button-state pass (which saves the cell totals).</summary>
    public Action? afterRefresh;

    /// <summary>The spark-plug factor, truncated, for the one-minute report.</summary>
    public Action<int>? sparkMultiplierChanged;

    /// <summary>The tutorial: the spark-plug row is on display, and a boost was bought.</summary>
    public Action<UpgradeScrollViewElementView>? onBoostSelection;
    public Action<UpgradeScrollViewElementView>? onBoostComplete;

    /// <summary>The rewarded-video service: whether a video is ready, and play one then run the continuation once it was watched to the end. No service: no video.</summary>
    public Func<bool>? isVideoReady;
    public Action<Action>? showUpgradeVideo;

    /// <summary>The spark burst a cell row's press spawns on its button's cell.</summary>
    public Template? sparkParticles;

    /// <summary>The short notice shown when a video row is pressed without a video.</summary>
    public UpgradesToast? toast;

    /// <summary>Says "video not available" in a popup; false when there is no popup, and the panel's notice says it.</summary>
    public Func<string, bool>? notifyNoVideo;

    private GameManager Manager => GameManager.Instance ?? throw new InvalidOperationException("The upgrades panel needs the game manager.");

    private GameData Data => Manager.gameDatabase.gameData;

    /// <summary>Whether a rewarded video can be shown now.</summary>
    public bool VideoReady => showUpgradeVideo is not null && (isVideoReady?.Invoke() ?? false);

    /// <summary>Builds every row, once, when the play screen is created.</summary>
    public void UpgradePanelInitialize()
    {
        ClearRows();
        var database = Manager.gameDatabase.upgradeDatabase;
        foreach (var repeatable in database.repeatableUpgradeData.repeatableUpgrades)
        {
            var row = CreateCellRow(repeatable);
            repeatable.upgradeScrollViewElementUsingCell = row;
            if (repeatable.repeatableUpgradeTypes == RepeatableUpgradeTypes.UPGRADE_ID_CELL_PRODUCTION_ON_TAP)
            {
                costSparkPlugObject = row;
                var video = CreateVideoRow(repeatable, repeatable.upgradeValue);
                repeatable.upgradeScrollViewElementUsingADs = video;
                adSparkPlugObject = video;
            }

            RefreshUpgradeItem(row);
        }

        foreach (var group in database.upgradeData)
        {
            if (group.upgradeData.Count == 0)
            {
                continue;
            }

            var element = group.upgradeData[0].elementType;
            if (!Manager.gameDatabase.TryGetBodyPart(element, out var part))
            {
                Log.Warn("Upgrades: no element " + element + " for its upgrades; they are not offered");
                continue;
            }

            if (!group.IsAllCompleted() && group.GetNextUpgrade() is { } next)
            {
                var row = CreateCellRow(next);
                row.baseUpgrade = group;
                row.bodyPart = part;
                next.upgradeScrollViewElementUsingCell = row;
            }

            var last = group.upgradeData[^1];
            if (!last.isUsedUsingAd)
            {
                var video = CreateVideoRow(last, Constants.UPGRADE_PERCENTAGE_FOR_VIDEO_UPGRADE);
                video.baseUpgrade = group;
                video.bodyPart = part;
                last.upgradeScrollViewElementUsingADs = video;
            }
        }

        foreach (var row in listItemViewsForCell)
        {
            RefreshUpgradeItem(row);
        }

        foreach (var row in listItemViewsForAds)
        {
            RefreshUpgradeItem(row);
        }
    }

    /// <summary>Redraws every row, swaps the spark-plug rows, applies the caps, then the play screen's button-state pass.</summary>
    public void RefreshUpgradeScrollViewUI()
    {
        foreach (var row in listItemViewsForCell)
        {
            RefreshUpgradeItem(row);
        }

        foreach (var row in listItemViewsForAds)
        {
            RefreshUpgradeItem(row);
        }

        // Rows of other vehicles and of empty elements go at once, not only at the next check.
        var vehicle = selectedVehicle();
        foreach (var row in listItemViewsForCell)
        {
            row.ShowFor(vehicle);
        }

        foreach (var row in listItemViewsForAds)
        {
            row.ShowFor(vehicle);
        }

        var data = Data;
        costSparkPlugObject?.gameObject.SetActive(data.isSingleSparkPlug);
        adSparkPlugObject?.gameObject.SetActive(!data.isSingleSparkPlug);
        ApplyCaps(data);
        LayoutRows();
        afterRefresh?.Invoke();
    }

    /// <summary>Redraws one row from its upgrade and the player's current values.</summary>
    public void RefreshUpgradeItem(UpgradeScrollViewElementView item)
    {
        item.DisplayHandTutorial(false);
        if (item.upgradeData is not { } data)
        {
            return;
        }

        var game = Data;
        if (data is RepeatableUpgradeData repeatable)
        {
            switch (repeatable.repeatableUpgradeTypes)
            {
                case RepeatableUpgradeTypes.UPGRADE_ID_CELL_PRODUCTION_ON_TAP:
                    onBoostSelection?.Invoke(item);
                    data.upgradeValue = game.cellProductionOnTapOnHuman >= 10_000_000f ? 0.5f : game.isSingleSparkPlug ? 1f : 1.5f;
                    item.TitleText(GainTitle(data.upgradeValue, "Boosts_t9"));
                    sparkMultiplierChanged?.Invoke((int)data.upgradeValue);
                    item.DisplayText(PanelTexts.Get("Boosts_t10") + " " + CurrancyConvertor.FormatNumberCurrency(CoinMath.FromFloat(game.cellProductionOnTapOnHuman)));
                    break;
                case RepeatableUpgradeTypes.UPGRADE_ID_OFFLINE_CELL_PRODUCTION_TIME:
                    var time = TimeSpan.FromSeconds(Math.Max(0f, game.maxOfflineAllowedTimeInSecond));
                    item.DisplayText(PanelTexts.Get("Boosts_t8") + " " + time.ToString(@"hh\:mm", CultureInfo.InvariantCulture));
                    item.TitleText(GainTitle(data.upgradeValue, "Boosts_t7"));
                    break;
                case RepeatableUpgradeTypes.UPGRADE_ID_OFFLINE_CELL_PRODUCTION:
                    item.DisplayText(PanelTexts.Get("Boosts_t6") + " " + UpgradeScrollViewElementView.ToPercentage(game.maxOfflineEnergyUserCanGet * 100f));
                    item.TitleText(GainTitle(data.upgradeValue, "Boosts_t5"));
                    break;
                default:
                    break;
            }
        }
        else if (item.bodyPart is { } part)
        {
            var name = ElementNames.ToTitleCase(PanelTexts.ElementName(ElementNames.UpperName(data.elementType)));
            var production = CoinMath.Multiply(part.data.currentTotalActiveCells, part.data.cellsBoostPerUpgrade);
            item.DisplayText(PanelTexts.Get("Boosts_t1") + " " + name + ": " + CurrancyConvertor.FormatNumberCurrency(production));
        }

        item.DisplayAsUpgradeElement(data);
        if (item is UpgradeScrollViewElementUsingADs video)
        {
            video.ShowVideoReady(VideoReady);
        }
    }

    private static string GainTitle(float value, string key) =>
        "+" + (value * 100f).ToString("0.##", CultureInfo.InvariantCulture) + "% " + PanelTexts.Get(key);

    private void ApplyCaps(GameData data)
    {
        foreach (var row in listItemViewsForCell)
        {
            if (row.upgradeData is not RepeatableUpgradeData repeatable)
            {
                continue;
            }

            var capped = false;
            switch (repeatable.repeatableUpgradeTypes)
            {
                case RepeatableUpgradeTypes.UPGRADE_ID_OFFLINE_CELL_PRODUCTION_TIME:
                    if (data.maxOfflineAllowedTimeInSecond >= Constants.DEFAULT_MAX_OFFLINE_ALLOWED_TIME_IN_SECOND_LIMIT)
                    {
                        data.maxOfflineAllowedTimeInSecond = Constants.DEFAULT_MAX_OFFLINE_ALLOWED_TIME_IN_SECOND_LIMIT;
                        capped = true;
                    }

                    break;
                case RepeatableUpgradeTypes.UPGRADE_ID_OFFLINE_CELL_PRODUCTION:
                    if (data.maxOfflineEnergyUserCanGet >= Constants.DEFAULT_MAX_OFFLINE_UNIT_PERCENT_USER_CAN_GET_LIMIT)
                    {
                        data.maxOfflineEnergyUserCanGet = Constants.DEFAULT_MAX_OFFLINE_UNIT_PERCENT_USER_CAN_GET_LIMIT;
                        capped = true;
                    }

                    break;
                case RepeatableUpgradeTypes.UPGRADE_ID_CELL_PRODUCTION_ON_TAP:
                    if (data.cellProductionOnTapOnHuman >= Constants.DEFAULT_MAX_UNIT_ON_TAP_USER_CAN_GET_LIMIT)
                    {
                        data.cellProductionOnTapOnHuman = Constants.DEFAULT_MAX_UNIT_ON_TAP_USER_CAN_GET_LIMIT;
                        capped = true;
                    }

                    adSparkPlugObject?.ShowMaxed(capped);
                    break;
                default:
                    break;
            }

            row.ShowMaxed(capped);
        }
    }

    private UpgradeScrollViewElementUsingCell CreateCellRow(UpgradeData data)
    {
        var row = cellRowTemplate.Instantiate(contentTransform).GetComponent<UpgradeScrollViewElementUsingCell>()
            ?? throw new InvalidOperationException("The cell row template makes no cell row.");
        row.gameObject.name = "Cell-" + RowName(data);
        row.DisplayAsUpgradeElement(data);
        row.buttonView.onClick.RemoveAllListeners();
        row.buttonView.onClick.AddListener(() => OnUpgradeButtonClicked(row, row.upgradeData!));
        listItemViewsForCell.Add(row);
        return row;
    }

    private UpgradeScrollViewElementUsingADs CreateVideoRow(UpgradeData data, float gain)
    {
        var row = adRowTemplate.Instantiate(contentTransform).GetComponent<UpgradeScrollViewElementUsingADs>()
            ?? throw new InvalidOperationException("The video row template makes no video row.");
        row.gameObject.name = "Video-" + RowName(data);
        row.videoGain = gain;
        row.DisplayAsUpgradeElement(data);
        row.buttonView.onClick.RemoveAllListeners();
        row.buttonView.onClick.AddListener(() => OnUpgradeButtonClicked(row, row.upgradeData!));
        listItemViewsForAds.Add(row);
        return row;
    }

    /// <summary>A stable object name for tests and the tutorial: "OnTap", "OfflineTime", "OfflineShare" or the element ("TIRES").</summary>
    public static string RowName(UpgradeData data) => data is RepeatableUpgradeData r
        ? r.repeatableUpgradeTypes switch
        {
            RepeatableUpgradeTypes.UPGRADE_ID_CELL_PRODUCTION_ON_TAP => "SparkPlug",
            RepeatableUpgradeTypes.UPGRADE_ID_OFFLINE_CELL_PRODUCTION_TIME => "OfflineTime",
            _ => "OfflineShare",
        }
        : data.elementType.ToString();

    private void ClearRows()
    {
        foreach (var row in listItemViewsForCell)
        {
            Destroy(row.gameObject);
        }

        foreach (var row in listItemViewsForAds)
        {
            Destroy(row.gameObject);
        }

        listItemViewsForCell.Clear();
        listItemViewsForAds.Clear();
        costSparkPlugObject = null;
        adSparkPlugObject = null;
    }
}
