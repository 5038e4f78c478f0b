/*
 * Builds the upper part of the play screen: the stage with its two round controls, the fact ticker
 * below it and the banner for unlocked elements. BuildStage draws the backdrop and then calls
 * BuildMultiplier and BuildSparkPlug with the stage as parent, while BuildFacts and BuildBanner
 * attach to the root directly. Each method stores the parts that change later in the view. Sibling
 * order matters throughout, because later children are drawn over earlier ones.
 */
using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.UI;
using Gearhaven.Foundation;
using Color = Gearhaven.Engine.Mathx.Color;
using Rect = Gearhaven.Engine.Mathx.Rect;

namespace Gearhaven.Play;

// The vehicle stage: a backdrop with a spotlight and a plinth around the clear middle where the 3D
// vehicle is drawn, the vehicle's name, the buy multiplier and the spark plug.
public static partial class PlayScreenBuilder
{
    /// <summary>Where the fact starts in the ticker, and the least room kept between it and the heading.</summary>
    public const float FactsTextLeft = 250f;
    public const float FactsHeadingGap = 18f;

    /// <summary>
    /// The spark plug's caption box, inside the round face (192 across, its rim 6 wide) with room to
    /// spare: every corner of it stays 8 units inside the rim, so a caption that fits never touches it.
    /// </summary>
    public static readonly Rect SparkCaptionBox = new(44f, 34f, 104f, 38f);

    private static void BuildStage(GamePlayView view, Transform root)
    {
        // The stage fills the span from FactsTop to StageTop, so its height follows those two
        // constants, while its children use fixed offsets from its lower left corner.
        var stage = PlayUi.Place("Stage", root, 0f, FactsTop, 1080f, StageTop - FactsTop);
        var back = stage.AddComponent<Image>();
        back.useGradient = true;
        back.gradientTop = PlayPalette.StageTop;
        back.gradientBottom = PlayPalette.StageBottom;
        back.raycastTarget = false;

        // Spotlight, plinth and plinth top are all centred on 540, half of the 1080 width, so they
        // line up under the vehicle. For example, the plinth runs from 120 to 960 and its top from
        // 170 to 910.
        PlayUi.Shape(PlayUi.Place("Spotlight", stage.transform, 90f, 140f, 900f, 560f), new Color(0.55f, 0.7f, 1f, 0.035f), ImageShape.Circle);
        PlayUi.Shape(PlayUi.Place("Plinth", stage.transform, 120f, 40f, 840f, 190f), new Color(0.3f, 0.42f, 0.7f, 0.55f), ImageShape.Circle);
        PlayUi.Shape(PlayUi.Place("PlinthTop", stage.transform, 170f, 70f, 740f, 140f), new Color(0.42f, 0.56f, 0.86f, 0.35f), ImageShape.Circle);

        view.carNameText = PlayUi.Text("CarName", stage.transform, 190f, 650f, 700f, 90f, Texts.Get("Sedan_title"), 64f, PlayPalette.TextLight);

        BuildMultiplier(view, stage.transform);
        BuildSparkPlug(view, stage.transform);
    }

    private static void BuildMultiplier(GamePlayView view, Transform stage)
    {
        var go = PlayUi.Place("Multiplier", stage, 28f, 36f, 190f, 120f);
        view.cellAddMulButtonView = PlayUi.Button(go, PlayPalette.ActivateTop, PlayPalette.ActivateBottom, 60f);
        // Clips the shine to the button's rectangle. The strip is 140 tall in a 120-tall button
        // and sticks out by 10 above and below, so without the mask its ends would show.
        go.AddComponent<RectMask>();
        var shine = PlayUi.Place("Shine", go.transform, 75f, -10f, 40f, 140f);
        PlayUi.Shape(shine, new Color(1f, 1f, 1f, 0.28f), ImageShape.Rectangle);
        shine.AddComponent<ShineSweep>();
        view.cellAddMulTextView = PlayUi.Text("Value", go.transform, 10f, 10f, 170f, 100f, "x1", 60f, Color.White);
    }

    private static void BuildSparkPlug(GamePlayView view, Transform stage)
    {
        // The highlight is 20 units larger than the plug on each side (836 against 856, 232
        // against 192) and is added first, so it appears as a ring behind the plug. It starts
        // hidden, and the view gets the whole object to switch on.
        var highlight = PlayUi.Place("SparkHighlight", stage, 836f, 6f, 232f, 232f);
        var ring = PlayUi.Shape(highlight, new Color(1f, 0.8f, 0.3f, 0.35f), ImageShape.Circle);
        ring.outlineWidth = 8f;
        ring.outlineColor = new Color(1f, 0.85f, 0.4f, 0.9f);
        view.sparkPlugAnimation = highlight;
        highlight.SetActive(false);

        var go = PlayUi.Place("SparkPlug", stage, 856f, 26f, 192f, 192f);
        var face = PlayUi.Panel(go, PlayPalette.ActionTop, PlayPalette.ActionBottom, 0f);
        // The panel was made with a corner radius of 0; switching its shape to a circle gives the
        // round face.
        face.shape = ImageShape.Circle;
        face.outlineWidth = 6f;
        face.outlineColor = new Color(1f, 0.93f, 0.7f);
        view.sparkPlugButtonView = go.AddComponent<Button>();

        PlayUi.Icon("Icon", go.transform, 56f, 78f, 80f, Foundation.Style.Icons.Bolt, Color.White);
        PlayUi.Text("Tap", go.transform, SparkCaptionBox.x, SparkCaptionBox.y, SparkCaptionBox.width, SparkCaptionBox.height, Texts.Get("Play_t2"), 36f, Color.White);

        // Stores a recipe instead of a finished object: each run of the factory creates a new 90
        // by 90 spark under the parent it is given.
        view.sparkParticles = new Template("Spark", parent =>
        {
            var spark = GameObject.CreateUI("Spark", parent);
            spark.rectTransform.sizeDelta = new Vector2(90f, 90f);
            var burst = PlayUi.Shape(spark, new Color(1f, 0.95f, 0.5f, 0.8f), ImageShape.Circle);
            burst.outlineWidth = 6f;
            burst.outlineColor = new Color(1f, 0.7f, 0.2f, 0.9f);
            return spark;
        });
    }

    private static void BuildFacts(GamePlayView view, Transform root)
    {
        var facts = PlayUi.Place("Facts", root, 0f, TabsTop, 1080f, FactsTop - TabsTop);
        PlayUi.Shape(facts, new Color(0.06f, 0.08f, 0.14f, 0.92f), ImageShape.Rectangle);
        // The heading shrinks to its own box, which ends a clear gap before the fact starts.
        PlayUi.Text("Title", facts.transform, 20f, 6f, FactsTextLeft - FactsHeadingGap - 20f, 48f, Texts.Get("Play_t4"), 30f, PlayPalette.Cell, TextAnchor.MiddleLeft);
        view.factsTextView = PlayUi.Text("Text", facts.transform, FactsTextLeft, 2f, 1060f - FactsTextLeft, 56f, string.Empty, 26f, PlayPalette.TextSoft, TextAnchor.MiddleLeft);
        view.factsTextView.horizontalOverflow = HorizontalWrapMode.Wrap;
    }

    private static void BuildBanner(GamePlayView view, Transform root)
    {
        var banner = GameObject.CreateUI("Banner", root);
        var rect = banner.rectTransform;
        rect.anchorMin = new Vector2(0.5f, 0f);
        rect.anchorMax = new Vector2(0.5f, 0f);
        rect.pivot = new Vector2(0.5f, 0.5f);
        rect.sizeDelta = new Vector2(920f, 120f);
        // The banner is left active and starts BannerOffX to the left of the root's centre line.
        // With a centred pivot and a height of 120, it covers 1420 to 1540 above the root's bottom
        // edge.
        rect.anchoredPosition = new Vector2(-GamePlayView.BannerOffX, 1480f);
        // Taken out of raycasts so that the banner's background does not catch presses meant for
        // what lies beneath it.
        PlayUi.Panel(banner, Color.Lerp(PlayPalette.Banner, Color.White, 0.2f), PlayPalette.Banner, 60f).raycastTarget = false;
        var picture = PlayUi.Place("Picture", banner.transform, 18f, 14f, 92f, 92f);
        view.unlockedElementImage = PlayUi.Shape(picture, new Color(1f, 1f, 1f, 0.9f), ImageShape.Circle);
        PlayUi.Shape(PlayUi.Place("Star", picture.transform, 26f, 26f, 40f, 40f), PlayPalette.Banner, ImageShape.Circle);
        view.unlockedElementView = PlayUi.Text("Text", banner.transform, 130f, 14f, 770f, 92f, string.Empty, 50f, Color.White, TextAnchor.MiddleLeft);
    }
}
