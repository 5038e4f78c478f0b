using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Tweening;
using Gearhaven.Game;
using Gearhaven.Vehicles;

namespace Gearhaven.Play;

// The swap of the shown model: the old one rises away and is destroyed, the new one rises through
// the floor; the panel buttons and the arrows wait for it.
public sealed partial class GamePlayView
{
    /// <summary>
    /// Swaps the shown model for <paramref name="selected"/>: the shown one rises away and is destroyed,
    /// the new one rises from below the floor; the panel buttons wait until it has arrived.
    /// </summary>
    public void CarSelection(GameObject selected, VehicleInfo vInfo)
    {
        if (ReferenceEquals(currentCarVehicleInfo, vInfo) && ReferenceEquals(currentCar, selected))
        {
            return;
        }

        var p = selected.transform.localPosition;
        selected.transform.localPosition = new Vector3(0f, p.Y, 0f);
        RemovePanelButtonListeners();

        // A model still on its way up is sent away like the shown one.
        if (m_arriving is { } arriving && !ReferenceEquals(arriving, selected) && IsAliveModel(arriving))
        {
            Leave(arriving, TypeOfModel(arriving));
        }

        if (IsAliveModel(currentCar) && currentCar is { } shown)
        {
            if (ReferenceEquals(shown, selected))
            {
                m_arriving = null;
                m_swapping = false;
                RestorePanelButtonListeners();
                return;
            }

            Leave(shown, (currentCarVehicleInfo as VehicleInfo)?.vehicleType ?? TypeOfModel(shown));
        }

        if (selected.transform.localPosition.Y >= 0f)
        {
            selected.SetActive(true);
            VehicleStage.Current?.Frame(vInfo.model);
            Arrived(selected, vInfo);
            return;
        }

        m_swapping = true;
        m_arriving = selected;
        selected.SetActive(true);
        VehicleStage.Current?.Frame(vInfo.model);
        Tween.MoveLocalY(selected, 0f, SwapSeconds).SetDelay(SwapDelay).SetEase(Ease.InOutCubic).SetOnComplete(() => Arrived(selected, vInfo));
    }

    // The model rises out of view, waits below the floor hidden, and is destroyed.
    private void Leave(GameObject model, VehicleType type)
    {
        m_leaving = model;
        Tween.MoveLocalY(model, SwapHeight, SwapSeconds).SetDelay(SwapDelay).SetEase(Ease.InOutCubic).SetOnComplete(() =>
        {
            if (model.IsDestroyed)
            {
                return;
            }

            model.transform.localPosition = new Vector3(0f, -SwapHeight, 0f);
            model.SetActive(false);
            if (VehicleModels is { } manager && ReferenceEquals(manager.VehicleInfo(type).vehilcleInstance, model))
            {
                manager.DestroyCarClone(type);
            }
            else
            {
                Destroy(model);
            }

            if (ReferenceEquals(ModelOf(type), model))
            {
                SetModelOf(type, null);
            }

            if (ReferenceEquals(m_leaving, model))
            {
                m_leaving = null;
            }
        });
    }

    private void Arrived(GameObject selected, VehicleInfo vInfo)
    {
        currentCar = selected;
        currentCarVehicleInfo = vInfo;
        if (ReferenceEquals(m_arriving, selected))
        {
            m_arriving = null;
        }

        m_swapping = m_arriving is not null;
        RestorePanelButtonListeners();
        SetArrowsFor(vInfo.vehicleType);
    }

    private void RemovePanelButtonListeners()
    {
        foreach (var b in VehicleButtons)
        {
            b.onClick.RemoveAllListeners();
        }
    }

    private void RestorePanelButtonListeners()
    {
        var buttons = VehicleButtons;
        for (var i = 0; i < buttons.Length; i++)
        {
            var panel = (ScrollPanelType)i;
            var button = buttons[i];
            Bind(button, () => OnPanelSwitchButtonClicked(panel, button));
        }
    }

    private void SetArrowsFor(VehicleType shown) =>
        SetArrowsInteractable(shown != VehicleType.SedanCar, shown != VehicleType.Yatch);

    private void SetArrowsInteractable(bool previous, bool next)
    {
        if (previousButtonView is { } p)
        {
            p.interactable = previous;
        }

        if (nextButtonView is { } n)
        {
            n.interactable = next;
        }
    }

    // An arrow press that swapped nothing (the vehicle's model was already shown) gives the arrows back at once.
    private void RestoreArrowsWhenIdle()
    {
        if (!m_swapping && currentCarVehicleInfo is VehicleInfo shown)
        {
            SetArrowsFor(shown.vehicleType);
        }
    }
}
