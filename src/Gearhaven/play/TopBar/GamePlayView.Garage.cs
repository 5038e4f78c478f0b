using System.Globalization;
using System.Numerics;
using Gearhaven.Engine.Prefs;
using Gearhaven.Engine.Tweening;
using Gearhaven.Foundation;
using Gearhaven.Game;
using Gearhaven.Settings;
using UIScreenManager;

namespace Gearhaven.Play;

// The garage level with its bobbing arrow, the store badge, the speed icon's shake and the tutorial
// hooks of the top bar.
public sealed partial class GamePlayView
{
    /// <summary>The arrow bobs 20 units up and back, 0.8 s each way, while the next level is affordable.</summary>
    public const float ArrowLift = 20f;
    public const float ArrowSeconds = 0.8f;

    private int m_arrowTween;

    /// <summary>Whether the upgrade arrow is bobbing.</summary>
    public bool IsGarageArrowMoving => m_arrowTween != 0 && Tween.IsTweening(m_arrowTween);

    /// <summary>The garage label, the level table and the next level.</summary>
    public void SetGarageLevel()
    {
        garageLevelText?.text = gameData.garageLevel.ToString(CultureInfo.InvariantCulture);
        gameDatabase.SetGarageData(GarageLevels.GetRemoteConfigValues());
        nextGarageData = GarageLevels.NextGarageData(gameDatabase);
    }

    partial void CheckNextGarageLevel() => CheckNextGarageLevelAvailability();

    /// <summary>Once a second: the arrow bobs while the next level can be paid with cells or with diamonds.</summary>
    public bool CheckNextGarageLevelAvailability()
    {
        if (nextGarageData is { } next && (gameDatabase.totalUserCells >= next.cost || gameData.userDiamonds >= next.diamondCost))
        {
            if (!IsGarageArrowMoving && garageLevelUpgradeArrow is { } arrow)
            {
                CancleUpgradeArrowTween();
                m_arrowTween = Tween.MoveAnchoredY(arrow.gameObject, ArrowLift, ArrowSeconds).SetEase(Ease.InOutQuad).SetLoopPingPong().id;
                TintArrow(affordable: true);
            }

            return true;
        }

        if (m_arrowTween != 0 || garageLevelUpgradeArrow is { anchoredPosition.Y: not 0f })
        {
            CancleUpgradeArrowTween();
        }

        return false;
    }

    /// <summary>Stops the arrow and puts it back at rest.</summary>
    public void CancleUpgradeArrowTween()
    {
        if (m_arrowTween != 0)
        {
            Tween.Cancel(m_arrowTween);
            m_arrowTween = 0;
        }

        if (garageLevelUpgradeArrow is { } arrow)
        {
            arrow.anchoredPosition = new Vector2(arrow.anchoredPosition.X, 0f);
        }

        TintArrow(affordable: false);
    }

    /// <summary>The resting arrow is slate; the bobbing one green.</summary>
    private void TintArrow(bool affordable)
    {
        if (garageLevelUpgradeArrow?.gameObject.GetComponent<Engine.UI.Image>() is { } disc)
        {
            var (top, bottom, _) = Foundation.Style.UiStyle.ButtonColors(affordable ? Foundation.Style.ButtonKind.Primary : Foundation.Style.ButtonKind.Neutral);
            disc.gradientTop = top;
            disc.gradientBottom = bottom;
        }
    }

    /// <summary>The garage-level button: the garage screen, or a popup when no level is left.</summary>
    public void OnGarageLevelUpdateButtonClicked()
    {
        SoundController.PlaySound(SoundController.ButtonClick);
        var target = garageLevelUpgradeButton?.transform.Find("Image")?.gameObject ?? garageLevelUpgradeButton?.gameObject;
        EffectsUtil.ButtonClickEffect(target, () =>
        {
            nextGarageData = GarageLevels.NextGarageData(gameDatabase);
            if (nextGarageData is null)
            {
                ShowGeneralPopup(string.Empty, PanelTexts.Get("No_Upgrade_available"));
                return;
            }

            OpenScreen("GarageScreenView", "Garage_Open");
        });
    }

    /// <summary>The general popup with one OK button (through the play screen's popup hook, else the popup screen).</summary>
    public static void ShowGeneralPopup(string title, string content)
    {
        if (displayPopup is { } display)
        {
            display(title, content, true);
        }
        else
        {
            UIManager.Instance.FindScreen<PopupView>()?.DisplayPopup(title, content, true);
        }
    }

    partial void StoreExclamationFor(float percent) => StoreExclamation(percent);

    /// <summary>The store badge shows once the vehicle is 5 % complete and stays until the store tutorial is done.</summary>
    public void StoreExclamation(float percent)
    {
        if (PlayerPrefs.GetInt(Constants.TUTORIAL_STORE, 0) == 1)
        {
            storeExclamationImage?.SetActive(false);
            storeTutorialHand?.SetActive(false);
            return;
        }

        if (percent >= Constants.CAR_COMPLETION_PERCENT && storeExclamationImage is { activeSelf: false } badge)
        {
            badge.SetActive(true);
        }
    }

    /// <summary>The store's tutorial hand (the store sets it), hidden with the badge once the store tutorial is done.</summary>
    public Engine.Core.GameObject? storeTutorialHand;

    /// <summary>The speed icon shakes after 5 s and then every 10 s.</summary>
    public void UpperButtonAnimation() => InvokeRepeating(nameof(ShakeSpeedImage), 5f, 10f);

    /// <summary>Shakes the speed-boost icon for half a second.</summary>
    public void ShakeSpeedImage()
    {
        if (speed2xImage is not { activeInHierarchy: true } icon)
        {
            return;
        }

        Tween.Cancel(icon);
        icon.transform.localEulerAngles = Vector3.Zero;
        Tween.Value(icon, a => icon.transform.localEulerAngles = new Vector3(0f, 0f, MathF.Sin(a * MathF.PI * 6f) * 14f * (1f - a)), 0f, 1f, 0.5f)
            .SetOnComplete(() => icon.transform.localEulerAngles = Vector3.Zero);
    }

    /// <summary>Marks the tutorial done for a player who did the earlier one (any of its steps stored as done).</summary>
    public static bool CheckWithOldTutorial(Action<bool>? setTutorialStatus)
    {
        string[] keys =
        [
            Constants.TUTORIAL_STORE, Constants.TUTORIAL_CAR, Constants.TUTORIAL_SPARKPLUG, Constants.TUTORIAL_TIMETRAVEL,
            Constants.TUTORIAL_2XSPEED, Constants.TUTORIAL_UPGRADE, Constants.TUTORIAL_FREE_2X, Constants.TUTORIAL_FREE_TIMETRAVEL,
            Constants.TUTORIAL_YACHT, Constants.TUTORIAL_HELICOPTER, Constants.TUTORIAL_LANDSCAPE,
        ];
        foreach (var key in keys)
        {
            if (PlayerPrefs.GetInt(key, 0) == 1)
            {
                setTutorialStatus?.Invoke(true);
                return true;
            }
        }

        return false;
    }

    /// <summary>The tutorial's setter of its status (the tutorial sets it).</summary>
    public static Action<bool>? setTutorialStatus;

    partial void OldVersionTitaniumGrant(BodyPart part) => CheckStatusForOlderVersionTitaniumAllocation(part);

    /// <summary>An install from before titanium existed gets the titanium of every element it had completed.</summary>
    public void CheckStatusForOlderVersionTitaniumAllocation(BodyPart bodyPart)
    {
        if (!GameStartFromHere.titaniumVersionUpdate || bodyPart.data.elementStatus != ElementStatus.Completed)
        {
            return;
        }

        gameManager.AddTitanium(bodyPart.data.titaniumReward);
        PlayerPrefs.SetInt(Constants.TUTORIAL_CAR, 1);
        CheckWithOldTutorial(setTutorialStatus);
    }
}
