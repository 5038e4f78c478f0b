using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Mathx;
using Gearhaven.Engine.Scene3D;
using Gearhaven.Engine.UI;

namespace Gearhaven.Foundation.Boot;

/// <summary>
/// Scene 1: a title panel with a label a repeating invocation updates, a button that counts presses,
/// a sweeping gauge, and a 3D piece held half revealed by its "_Cutoff".
/// </summary>
internal static partial class ProofSceneBuilder
{
    /// <summary>The cutoff the proof piece is held at: its lower half shows, its upper half is clipped away.</summary>
    public const float PieceCutoff = 0.5f;

    public static readonly Rect TitlePanelRect = new(60f, 1540f, 960f, 320f);
    public static readonly Rect TitleRect = new(90f, 1700f, 900f, 140f);
    public static readonly Rect TicksRect = new(90f, 1570f, 900f, 100f);
    public static readonly Rect ButtonRect = new(270f, 1320f, 540f, 150f);
    public static readonly Rect GaugeRect = new(840f, 1330f, 130f, 130f);
    public static readonly Rect IconRect = new(95f, 1315f, 160f, 160f);

    /// <summary>The sprite key the piece's picture is drawn under.</summary>
    public const string PieceIconKey = "proof.piece";
    public static readonly Rect CaptionRect = new(60f, 80f, 960f, 110f);

    public static readonly Color PieceColour = new(0.95f, 0.55f, 0.15f);

    public static void Build()
    {
        var piece = BuildStage();
        BuildInterface(piece);
    }

    private static void BuildInterface(GameObject piece)
    {
        var canvas = Canvas.Create("ProofCanvas");
        var root = canvas.transform;
        var ticker = canvas.gameObject.AddComponent<ProofTicker>();

        var panel = BootUi.Place("TitlePanel", root, TitlePanelRect);
        BootUi.Panel(panel, new Color(0.27f, 0.52f, 0.95f), new Color(0.1f, 0.2f, 0.55f), 48f, new Color(1f, 1f, 1f, 0.9f)).raycastTarget = false;
        BootUi.Text(BootUi.Place("Title", root, TitleRect), "Gearhaven", 110f, Color.White);
        ticker.ticksLabel = BootUi.Text(BootUi.Place("Ticks", root, TicksRect), "Ticks: 0", 60f, new Color(1f, 0.92f, 0.55f));

        var button = BootUi.Place("PressButton", root, ButtonRect);
        BootUi.Panel(button, new Color(0.45f, 0.9f, 0.45f), new Color(0.12f, 0.55f, 0.2f), 75f, new Color(1f, 1f, 1f, 0.8f));
        button.AddComponent<Button>().onClick.AddListener(ticker.OnPressed);
        ticker.pressesLabel = BootUi.Text(BootUi.Fill("Label", button.transform), "Press", 64f, Color.White);

        var gaugeBack = BootUi.Place("GaugeBack", root, GaugeRect);
        var back = gaugeBack.AddComponent<Image>();
        back.shape = ImageShape.Circle;
        back.color = new Color(0f, 0f, 0f, 0.35f);
        back.raycastTarget = false;
        var gauge = BootUi.Fill("Gauge", gaugeBack.transform, 10f);
        var sweep = gauge.AddComponent<Image>();
        sweep.shape = ImageShape.Circle;
        sweep.color = new Color(1f, 0.8f, 0.25f);
        sweep.type = ImageType.Filled;
        sweep.fillMethod = FillMethod.Radial360;
        sweep.fillOrigin = FillOrigin.Top;
        sweep.raycastTarget = false;
        StartGaugeTween(sweep);

        // The piece once more, whole, as a picture drawn offscreen the moment it is asked for.
        var picture = Pictures.Render(new RenderTextureRequest(PieceIconKey, piece, 128, 128)
            .Frame(piece.GetComponent<MeshRenderer>()!.bounds, 35f, 25f, margin: 0.62f));
        var icon = BootUi.Place("PieceIcon", root, IconRect).AddComponent<Image>();
        icon.sprite = Sprite.Create(picture.spriteKey, picture.width, picture.height);
        icon.preserveAspect = true;
        icon.raycastTarget = false;

        BootUi.Text(BootUi.Place("Caption", root, CaptionRect), "Загрузка · 加载中 · 読み込み中 · 로딩 중", 52f, new Color(1f, 1f, 1f, 0.9f));
    }

    /// <summary>Camera, light and a box that grows from the ground up, shown to the half.</summary>
    private static GameObject BuildStage()
    {
        var camera = new GameObject("Main Camera") { tag = "MainCamera" };
        var cam = camera.AddComponent<Camera>();
        cam.backgroundColor = new Color(0.16f, 0.22f, 0.33f);
        cam.fieldOfView = 40f;
        camera.transform.position = new Vector3(0f, 2.2f, 9f);
        camera.transform.LookAt(new Vector3(0f, 0.9f, 0f));

        var sun = new GameObject("Sun");
        var light = sun.AddComponent<Light>();
        light.intensity = 0.9f;
        sun.transform.LookAt(new Vector3(-0.5f, -1f, -0.6f));

        var piece = new GameObject("Piece");
        var mesh = PrimitiveMeshes.RoundedBox(new Vector3(2f, 2f, 2f), 0.18f, 3);
        mesh.SetReveal(HeightReveal(mesh));
        piece.AddComponent<MeshFilter>().sharedMesh = mesh;
        var material = new Material("Piece", ShaderKind.AlphaClip) { color = PieceColour, glossiness = 0.6f, doubleSided = true };
        material.SetFloat(Material.CutoffProperty, PieceCutoff);
        piece.AddComponent<MeshRenderer>().sharedMaterial = material;
        piece.transform.localEulerAngles = new Vector3(0f, 35f, 0f);

        // The share built so far stands over the piece, facing the camera.
        var percent = new GameObject("Percent");
        var text = percent.AddComponent<TextMesh3D>();
        text.text = "50%";
        text.characterSize = 0.3f;
        text.color = Color.White;
        text.faceCamera = true;
        percent.transform.position = new Vector3(0f, 1.35f, 0f);
        return piece;
    }

    /// <summary>0 at the lowest vertex, 1 at the highest: the piece grows from the ground up.</summary>
    private static float[] HeightReveal(Mesh mesh)
    {
        var lo = mesh.bounds.min.Y;
        var span = MathF.Max(mesh.bounds.size.Y, 1e-4f);
        var reveal = new float[mesh.vertexCount];
        for (var i = 0; i < reveal.Length; i++)
        {
            reveal[i] = (mesh.vertices[i].Y - lo) / span;
        }

        return reveal;
    }

    static partial void StartGaugeTween(Image gauge);
}
