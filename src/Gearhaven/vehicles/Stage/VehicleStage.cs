using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Mathx;
using Gearhaven.Engine.Scene3D;
using Gearhaven.Engine.UI;
using Gearhaven.Game;
using Gearhaven.Play;

namespace Gearhaven.Vehicles;

/// <summary>
/// The 3D stage of the play screen: the vehicle anchor "CarParent" (its box collider takes drags and
/// pinches), the turntable floor, the key light, and the camera rig with its orbit, drag and zoom,
/// drawn into the band of the screen between the facts ticker and the top bar.
/// </summary>
public sealed class VehicleStage : Behaviour
{
    public const string RootName = "VehicleStage";

    /// <summary>The band of the 1080 x 1920 canvas the vehicle is drawn in.</summary>
    public const float BandBottom = PlayScreenBuilder.FactsTop;
    public const float BandTop = PlayScreenBuilder.StageTop;

    /// <summary>The resting elevation of the camera above the vehicle's middle, degrees.</summary>
    public const float Elevation = 16f;

    public VehicleManager vehicleManager = null!;
    public GameObject carParent = null!;
    public BoxCollider carCollider = null!;
    public GameObject rig = null!;
    public Camera mainCamera = null!;
    public FSCamera fsCamera = null!;
    public CameraController cameraController = null!;
    public Pinchzoom pinchzoom = null!;
    public InputManager inputManager = null!;
    public GameObject floor = null!;

    /// <summary>The stage of the running game scene, or null.</summary>
    public static VehicleStage? Current { get; private set; }

    /// <summary>Builds the stage once and hands its manager and camera to the play screen.</summary>
    public static VehicleStage Build(GamePlayView? view, GameDatabase? database = null)
    {
        var root = new GameObject(RootName);
        var stage = root.AddComponent<VehicleStage>();

        stage.carParent = new GameObject(InputManager.CarParentName);
        stage.carParent.transform.SetParent(root.transform, false);
        stage.carCollider = stage.carParent.AddComponent<BoxCollider>();
        stage.carCollider.center = new Vector3(0f, 0.8f, 0f);
        stage.carCollider.size = new Vector3(2.2f, 1.6f, 4.8f);

        stage.vehicleManager = root.AddComponent<VehicleManager>();
        stage.vehicleManager.gameDatabase = database;
        var infos = new VehicleInfo[6];
        for (var i = 0; i < infos.Length; i++)
        {
            infos[i] = new VehicleInfo { vehicleType = (VehicleType)i, vehicleParent = stage.carParent };
        }

        stage.vehicleManager.vehicleInfos = infos;
        stage.floor = StageFloor.Build(root.transform);
        BuildLight(root.transform);
        BuildRig(stage, root.transform);

        if (view is not null)
        {
            view.vehicleManager = stage.vehicleManager;
            view.mainCamera ??= stage.mainCamera;
            ClearUiBackdrop(view);
        }

        Current = stage;
        return stage;
    }

    /// <summary>Frames the camera on a model's box: the whole vehicle in view at the widest zoom, from any side.</summary>
    public void Frame(Bounds box)
    {
        var size = box.size;
        if (size.X <= 0f || size.Z <= 0f)
        {
            return;
        }

        carCollider.center = box.center;
        carCollider.size = size + new Vector3(0.2f, 0.2f, 0.2f);

        // The orbit shows every side, so fit the box's footprint diagonal and its height.
        var footprint = MathF.Sqrt((size.X * size.X) + (size.Z * size.Z));
        var aspect = 1080f / (BandTop - BandBottom);
        var halfV = Pinchzoom.MainCameraWidest * 0.5f * Mathf.Deg2Rad;
        var halfH = MathF.Atan(MathF.Tan(halfV) * aspect);
        var fitWidth = (footprint * 0.5f * 1.05f) / MathF.Tan(halfH);
        var fitHeight = (size.Y * 0.5f * 1.9f) / MathF.Tan(halfV);
        var distance = MathF.Max(fitWidth, fitHeight);
        var look = new Vector3(0f, box.center.Y * 0.8f, 0f);
        var e = Elevation * Mathf.Deg2Rad;
        var cam = mainCamera.transform;
        cam.localPosition = look + new Vector3(distance * MathF.Cos(e), distance * MathF.Sin(e), 0f);
        cam.localRotation = Quaternion.Identity;
        cam.LookAt(rig.transform.TransformPoint(look));
        mainCamera.farClipPlane = (distance * 4f) + 50f;
        floor.transform.localScale = Vector3.One * MathF.Max(1f, footprint / 4.6f);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Current, this))
        {
            Current = null;
        }
    }

    private static void BuildLight(Transform root)
    {
        var sun = new GameObject("KeyLight");
        sun.transform.SetParent(root, false);
        var light = sun.AddComponent<Light>();
        light.color = new Color(1f, 0.97f, 0.92f);
        light.intensity = 0.95f;
        light.ambientColor = new Color(0.42f, 0.47f, 0.6f);
        light.ambientIntensity = 1f;
        sun.transform.LookAt(new Vector3(-0.45f, -1f, -0.55f));
    }

    private static void BuildRig(VehicleStage stage, Transform root)
    {
        stage.rig = new GameObject("CameraRig");
        stage.rig.transform.SetParent(root, false);
        var camera = new GameObject("Main Camera") { tag = "MainCamera" };
        camera.transform.SetParent(stage.rig.transform, false);
        var cam = camera.AddComponent<Camera>();
        cam.fieldOfView = Pinchzoom.MainCameraWidest;
        cam.backgroundColor = PlayPalette.StageBottom;
        cam.clearFlags = CameraClearFlags.SolidColor;
        cam.rect = new Rect(0f, BandBottom / 1920f, 1f, (BandTop - BandBottom) / 1920f);
        stage.mainCamera = cam;

        stage.fsCamera = stage.rig.AddComponent<FSCamera>();
        stage.fsCamera.mainCamera = cam;
        stage.fsCamera.target = stage.carParent.transform;
        stage.cameraController = stage.rig.AddComponent<CameraController>();
        stage.cameraController.mainCamera = cam;
        stage.cameraController.fSCamera = stage.fsCamera;
        stage.pinchzoom = stage.rig.AddComponent<Pinchzoom>();
        stage.pinchzoom.camera = cam;
        stage.pinchzoom._collider = stage.carCollider;
        stage.pinchzoom.cameraController = stage.cameraController;
        stage.pinchzoom.fSCamera = stage.fsCamera;
        stage.fsCamera.pinchZoom = stage.pinchzoom;
        stage.cameraController.pinchZoom = stage.pinchzoom;

        var input = new GameObject(nameof(InputManager));
        input.transform.SetParent(root, false);
        stage.inputManager = input.AddComponent<InputManager>();
        stage.inputManager.fSCamera = stage.fsCamera;
        stage.inputManager._pinchZoom = stage.pinchzoom;
        stage.Frame(new Bounds(new Vector3(0f, 0.75f, 0f), new Vector3(1.9f, 1.5f, 4.6f)));
    }

    // The play screen paints its stage band as a flat backdrop; with the 3D stage below it the band
    // must let the vehicle through, so its backdrop, spotlight and plinth shapes are switched off.
    private static void ClearUiBackdrop(GamePlayView view)
    {
        if (view.contentObject?.transform.Find("Stage") is not { } band)
        {
            return;
        }

        if (band.gameObject.GetComponent<Image>() is { } back)
        {
            back.enabled = false;
        }

        foreach (var name in new[] { "Spotlight", "Plinth", "PlinthTop" })
        {
            band.Find(name)?.gameObject.SetActive(false);
        }
    }
}
