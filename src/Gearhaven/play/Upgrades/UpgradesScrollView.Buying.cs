using Gearhaven.Analytics;
using Gearhaven.Engine.Tweening;
using Gearhaven.Foundation;
using Gearhaven.Game;
using Gearhaven.Settings;

namespace Gearhaven.Play;

// Paying for a row: with cells at once, or with a video whose continuation grants it.
public sealed partial class UpgradesScrollView
{
    /// <summary>A cell row's press: buys its upgrade when the balance covers the price; nothing else changes when it does not.</summary>
    public void OnUpgradeButtonClicked(UpgradeScrollViewElementUsingCell row, UpgradeData data)
    {
        SoundController.PlaySound(SoundController.CarPartButton);
        EffectsUtil.ButtonClickEffect(row.buttonView.gameObject, null);
        SpawnSpark(row);
        if (data is RepeatableUpgradeData repeatable)
        {
            onBoostComplete?.Invoke(row);
            if (Manager.BuyRepeatableUpgradeWithCells(repeatable))
            {
                RefreshUpgradeItem(row);
                UpgradeRepeatableDDNAEvent(repeatable, false);
            }
        }
        else if (Manager.BuyUpgradeWithCells(data))
        {
            row.buttonView.onClick.RemoveAllListeners();
            UpgradePartsDDNAEvent(data, false);
            data.upgradeScrollViewElementUsingCell = null;
            var group = row.baseUpgrade ?? data.baseUpgrade;
            if (group is null || group.IsAllCompleted() || group.GetNextUpgrade() is not { } next)
            {
                HapticTouchManager.HeavyHapticTouch();
                UpgradePartMaxDDNAEvent(data);
                listItemViewsForCell.Remove(row);
                Destroy(row.gameObject);
            }
            else
            {
                row.DisplayAsUpgradeElement(next);
                next.upgradeScrollViewElementUsingCell = row;
                row.buttonView.onClick.AddListener(() => OnUpgradeButtonClicked(row, row.upgradeData!));
            }
        }

        Manager.CalCulateCellGenerationPerSecond();
        RefreshUpgradeScrollViewUI();
    }

    /// <summary>A video row's press: plays a video and grants the upgrade once it was watched; without a video it says so and changes nothing.</summary>
    public void OnUpgradeButtonClicked(UpgradeScrollViewElementUsingADs row, UpgradeData data)
    {
        if (!VideoReady || showUpgradeVideo is not { } show)
        {
            SoundController.PlaySound(SoundController.ButtonClick);
            EffectsUtil.ButtonClickEffect(row.buttonView.gameObject, null);
            var text = PanelTexts.Get("Popup_t21");
            if (notifyNoVideo?.Invoke(text) != true)
            {
                toast?.Show(text);
            }

            return;
        }

        show(() =>
        {
            DDNAAnalyticsIntegration.DDNAEvent_RewardVideo("boost-upgrade", false);
            Manager.isAdAvailable = false;
            OnUpgradeADButtonClicked(row, data);
        });
    }

    /// <summary>After a watched video: the spark plug takes its next step free, a one-time row grants its video boost once and goes.</summary>
    public void OnUpgradeADButtonClicked(UpgradeScrollViewElementUsingADs row, UpgradeData data)
    {
        SoundController.PlaySound(SoundController.CarPartButton);
        if (IsAlive(row))
        {
            EffectsUtil.ButtonClickEffect(row.buttonView.gameObject, null);
        }

        if (data is RepeatableUpgradeData repeatable)
        {
            onBoostComplete?.Invoke(row);
            Manager.TakeRepeatableUpgradeByVideo(repeatable);
            UpgradeRepeatableDDNAEvent(repeatable, true);
        }
        else
        {
            data.isUsedUsingAd = true;
            data.SaveData();

            // The video boost is the row's own; the step keeps its value for when it is bought with cells.
            var gain = data.CloneDefinition();
            gain.upgradeValue = row.videoGain;
            Manager.ReflectUpgradeIntoGame(gain);
            row.buttonView.onClick.RemoveAllListeners();
            data.upgradeScrollViewElementUsingADs = null;
            listItemViewsForAds.Remove(row);
            Destroy(row.gameObject);
            UpgradePartsDDNAEvent(data, true);
        }

        Manager.CalCulateCellGenerationPerSecond();
        RefreshUpgradeScrollViewUI();
    }

    private void SpawnSpark(UpgradeScrollViewElementView row)
    {
        if (sparkParticles is null || row.buttonView.transform.Find("Image-Unit") is not { } unit)
        {
            return;
        }

        var spark = ObjectPoolManager.Spawn(sparkParticles, unit);
        Tween.DelayedCall(spark, 0.5f, () => ObjectPoolManager.Recycle(spark));
    }

    /// <summary>Reports a one-time upgrade taken, with the vehicle and the element's report name.</summary>
    public void UpgradePartsDDNAEvent(UpgradeData data, bool isAd) =>
        DDNAAnalyticsIntegration.DDNAEvent_Boosts(ElementNames.VehicleNameOf(data.elementType), PartReportName(data.elementType), data.description, isAd);

    /// <summary>Reports that every step of an element's upgrades has been bought.</summary>
    public void UpgradePartMaxDDNAEvent(UpgradeData data) =>
        DDNAAnalyticsIntegration.DDNAEvent_Boost_Max_Upgrade(ElementNames.VehicleNameOf(data.elementType), PartReportName(data.elementType), data.description);

    /// <summary>Reports a repeatable upgrade taken: "units"/"offline_production", "units"/"offline_time" or "spark"/"sparkplug_upgrade".</summary>
    public void UpgradeRepeatableDDNAEvent(UpgradeData data, bool isAd)
    {
        if (data is not RepeatableUpgradeData repeatable)
        {
            return;
        }

        var (kind, name) = repeatable.repeatableUpgradeTypes switch
        {
            RepeatableUpgradeTypes.UPGRADE_ID_OFFLINE_CELL_PRODUCTION => ("units", "offline_production"),
            RepeatableUpgradeTypes.UPGRADE_ID_OFFLINE_CELL_PRODUCTION_TIME => ("units", "offline_time"),
            _ => ("spark", "sparkplug_upgrade"),
        };
        DDNAAnalyticsIntegration.DDNAEvent_Boosts(kind, name, data.description, isAd);
    }

    /// <summary>The element's display name, lower case, spaces as "_" ("brake_system").</summary>
    private string PartReportName(ElementType type)
    {
        var name = Manager.gameDatabase.TryGetBodyPart(type, out var part) && !string.IsNullOrEmpty(part!.data.elementnName)
            ? part.data.elementnName
            : ElementNames.DisplayName(type);
        return name.ToLowerInvariant().Replace(' ', '_');
    }
}
