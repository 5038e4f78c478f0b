using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Game;

namespace Gearhaven.Play;

// The badge on the panel button and which rows can be used now; also the rows' vertical layout.
public sealed partial class UpgradesScrollView
{
    /// <summary>Height of one row and the gap between rows.</summary>
    public float rowHeight = 250f;
    public float rowGap = 22f;

    /// <summary>
    /// Every 5 s: which rows are shown and pressable, and the badge, which shows when a shown row
    /// can be bought now, or else when a video is ready.
    /// </summary>
    public void CheckUpgradeAvailability()
    {
        upgradeExclamationImage?.SetActive(false);
        var badge = false;
        var vehicle = selectedVehicle();
        foreach (var row in listItemViewsForCell)
        {
            var affordable = GetStatusOfUpgradeAvailable(row, vehicle);
            if (row.gameObject.activeSelf && row.buttonView.gameObject.activeSelf && row.buttonView.interactable && affordable)
            {
                badge = true;
            }
        }

        var ready = VideoReady;
        foreach (var row in listItemViewsForAds)
        {
            row.DisplayButtonAsActive(ready, vehicle);
        }

        if (!badge)
        {
            badge = ready;
        }

        upgradeExclamationImage?.SetActive(badge);
        LayoutRows();
    }

    /// <summary>Whether the balance covers a cell row's price; the row's button and visibility follow.</summary>
    public bool GetStatusOfUpgradeAvailable(UpgradeScrollViewElementView row, VehicleType vehicle)
    {
        var affordable = row.upgradeData is { } data && Manager.gameDatabase.totalUserCells >= data.cost;
        row.DisplayButtonAsActive(affordable, vehicle);
        return affordable;
    }

    /// <summary>Stacks the shown rows from the top of the content and sizes the content to them.</summary>
    public void LayoutRows()
    {
        if (contentTransform is not { } content)
        {
            return;
        }

        var y = -rowGap;
        for (var i = 0; i < content.childCount; i++)
        {
            var child = content.GetChild(i);
            if (child.gameObject.IsDestroyed || !child.gameObject.activeSelf || child is not RectTransform rt)
            {
                continue;
            }

            rt.anchoredPosition = new Vector2(0f, y);
            y -= rowHeight + rowGap;
        }

        content.sizeDelta = new Vector2(content.sizeDelta.X, -y);
    }
}
