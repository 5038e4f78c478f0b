using Gearhaven.Engine.Core;
using Gearhaven.Engine.Mathx;
using Gearhaven.Engine.UI;
using Gearhaven.Game;

namespace Gearhaven.Play;

/// <summary>
/// One element's row on a vehicle panel: name, production gain, progress, its one action button and
/// the titanium it pays when full. The row's pieces are set by the row template; the play screen
/// redraws it through <see cref="DisplayAs"/> and <see cref="DisplayTitaniumImage"/>.
/// </summary>
public sealed partial class ScrollViewElementItemView : Behaviour
{
    public ElementType elementType;
    public BodyPart? bodyPart;

    /// <summary>The status the row is drawn for now; null before its first full draw.</summary>
    public ElementStatus? ViewElementStatus;

    public Button buttonView = null!;
    public Image buttonImage = null!;
    public GameObject buttonDisableImage = null!;
    public Sprite? buttonActiveSprite;
    public Sprite? buttonDeactiveSprite;

    /// <summary>The price on the button.</summary>
    public Label buttionSmallTextView = null!;

    /// <summary>"+" and the cells one press adds.</summary>
    public Label buttonLargeTextView = null!;

    public Label titleTextView = null!;
    public Label subtitleTextView = null!;
    public Label descriptionTextView = null!;

    public Label rangeTextView = null!;
    public GameObject rangePanel = null!;
    public Image rangeFillBar = null!;

    public Label maxedTextView = null!;
    public GameObject checkedMarkedMaxedImageView = null!;

    public Image cellImageInButton = null!;
    public Image cellImageInsecondLine = null!;
    public Image barImageInButton = null!;
    public Image barImageUnlockBar = null!;
    public Image largeImageView = null!;
    public Image backgroundImageView = null!;

    /// <summary>The placeholder initials drawn on the picture while no rendered picture exists.</summary>
    public Label? largeImageInitials;

    public Label activationPriceText = null!;
    public Label unlockDescriptionText = null!;

    /// <summary>The lock picture of a row whose requirements do not hold yet.</summary>
    public GameObject? lockImageView;

    public GameObject titanumObjectView = null!;
    public Label titaniumCountText = null!;
    public Color titaniumCountTextColor = Color.White;
    public Image[] titaniumImagesView = [];

    public GameObject buttonTutorialImage = null!;
    public Image completeTutorialImage = null!;
    public GameObject titaniumTutorialTintImage = null!;

    /// <summary>How many titanium icons are shown.</summary>
    public int tCount;

    private int m_tutorialPulse;

    /// <summary>The row's layout for a status.</summary>
    public void DisplayAs(ElementStatus status)
    {
        rangeFillBar.fillAmount = 0f;
        largeImageView.alpha = status == ElementStatus.Locked ? 0.45f : 1f;
        switch (status)
        {
            case ElementStatus.Completed:
                SetButtonGroup(false);
                unlockDescriptionText.gameObject.SetActive(false);
                activationPriceText.gameObject.SetActive(false);
                SetLock(false);
                maxedTextView.gameObject.SetActive(true);
                maxedTextView.text = "<color=green>" + Texts.Get("Maxed_title") + "</color>";
                checkedMarkedMaxedImageView.SetActive(true);
                rangePanel.SetActive(true);
                subtitleTextView.gameObject.SetActive(true);
                descriptionTextView.gameObject.SetActive(true);
                titleTextView.gameObject.SetActive(true);
                titanumObjectView.SetActive(false);
                break;
            case ElementStatus.Unlocked:
                unlockDescriptionText.gameObject.SetActive(false);
                activationPriceText.gameObject.SetActive(false);
                SetLock(false);
                maxedTextView.gameObject.SetActive(false);
                checkedMarkedMaxedImageView.SetActive(false);
                SetButtonGroup(true);
                buttonLargeTextView.gameObject.SetActive(false);
                rangePanel.SetActive(true);
                subtitleTextView.gameObject.SetActive(true);
                descriptionTextView.gameObject.SetActive(true);
                titleTextView.gameObject.SetActive(true);
                titanumObjectView.SetActive(true);
                break;
            case ElementStatus.Locked:
                subtitleTextView.gameObject.SetActive(false);
                SetButtonGroup(false);
                rangePanel.SetActive(false);
                maxedTextView.gameObject.SetActive(false);
                checkedMarkedMaxedImageView.SetActive(false);
                activationPriceText.gameObject.SetActive(false);
                descriptionTextView.gameObject.SetActive(false);
                titanumObjectView.SetActive(false);
                unlockDescriptionText.gameObject.SetActive(true);
                titleTextView.gameObject.SetActive(true);
                SetLock(true);
                break;
            case ElementStatus.LockedAndNeedToActivate:
                DisplayAsActivation();
                break;
        }
    }

    /// <summary>"+n" and the first n titanium icons.</summary>
    public void DisplayTitaniumImage(int n)
    {
        titaniumCountText.text = (Constants.PLUS_SIGN + n.ToString(System.Globalization.CultureInfo.InvariantCulture)).Replace(" ", string.Empty, StringComparison.Ordinal);
        tCount = Math.Clamp(n, 0, titaniumImagesView.Length);
        for (var i = 0; i < titaniumImagesView.Length; i++)
        {
            titaniumImagesView[i].gameObject.SetActive(i < tCount);
        }
    }

    /// <summary>The tutorial's hand on the row's button.</summary>
    public void ButtonTutorial(bool show) => buttonTutorialImage.SetActive(show);

    /// <summary>The tutorial's pulse on the titanium reward.</summary>
    public void TitaniumTutorial(bool show)
    {
        Engine.Tweening.Tween.Cancel(m_tutorialPulse);
        m_tutorialPulse = 0;
        completeTutorialImage.alpha = 1f;
        completeTutorialImage.gameObject.SetActive(show);
        titaniumTutorialTintImage.SetActive(show);
        titaniumCountText.color = show ? Color.White : titaniumCountTextColor;
        if (show)
        {
            m_tutorialPulse = Engine.Tweening.Tween.Alpha(completeTutorialImage.gameObject, 0.3f, 0.4f).SetFrom(1f).SetLoopPingPong().id;
        }
    }

    // The template's look for an element waiting to be activated: the button with the activation price.
    private void DisplayAsActivation()
    {
        SetLock(false);
        maxedTextView.gameObject.SetActive(false);
        checkedMarkedMaxedImageView.SetActive(false);
        subtitleTextView.gameObject.SetActive(false);
        rangePanel.SetActive(false);
        titanumObjectView.SetActive(false);
        descriptionTextView.gameObject.SetActive(false);
        SetButtonGroup(true);
        buttonLargeTextView.gameObject.SetActive(false);
        buttionSmallTextView.gameObject.SetActive(false);
        activationPriceText.gameObject.SetActive(true);
        unlockDescriptionText.gameObject.SetActive(true);
        titleTextView.gameObject.SetActive(true);
    }

    private void SetButtonGroup(bool show)
    {
        buttonView.gameObject.SetActive(show);
        buttionSmallTextView.gameObject.SetActive(show);
        cellImageInButton.gameObject.SetActive(show);
        barImageInButton.gameObject.SetActive(show);
        buttonLargeTextView.gameObject.SetActive(show);
    }

    private void SetLock(bool show) => lockImageView?.SetActive(show);
}
