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
    public const float Elevation = 19f;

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
    public CompletionTextPlacement completionTexts = null!;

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

            // While a locked vehicle's offer is open, the drone is left alone.
            foreach (var (panel, _) in view.LockedVehiclePanels())
            {
                if (panel is not null)
                {
                    stage.inputManager.uiObjects.Add(panel);
                }
            }
        }

        // The settings screen and the showroom's slider set the orbit speed.
        var fs = stage.fsCamera;
        Settings.SettingView.setCameraSpeed = speed => fs.speed = speed;
        LandscapeView.setCameraSpeed = speed => fs.speed = speed;

        Current = stage;
        return stage;
    }

    /// <summary>The box around a model's pieces (without the floor ring and texts around it), in its own frame.</summary>
    public static Bounds BodyBounds(Models.VehicleModel? model)
    {
        if (model is null)
        {
            return default;
        }

        var toModel = model.root.transform.worldToLocalMatrix;
        Bounds? box = null;
        var renderers = new List<MeshRenderer>();
        foreach (var piece in model.pieces)
        {
            renderers.Clear();
            piece.gameObject.GetComponentsInChildren(renderers, includeInactive: false);
            foreach (var r in renderers)
            {
                if (r.mesh is { } mesh)
                {
                    var b = mesh.bounds.Transformed(r.transform.localToWorldMatrix * toModel);
                    box = box is { } x ? x.Encapsulate(b) : b;
                }
            }
        }

        return box ?? model.bounds;
    }

    /// <summary>Frames a placed model: the collider round its body, the camera on the whole model (its turntable and texts too).</summary>
    public void Frame(Models.VehicleModel? model)
    {
        if (model is null)
        {
            return;
        }

        var body = BodyBounds(model);
        carCollider.center = body.center;
        carCollider.size = body.size + new Vector3(0.2f, 0.2f, 0.2f);
        FrameCamera(model.bounds, body);
        // Round the turntable, or round the body's farthest corner where it reaches past (rotor, bow).
        var reach = (Vector3.Abs(body.center) + body.extents).Length();
        completionTexts.Follow(model, MathF.Max(MathF.Max(model.bounds.size.X, model.bounds.size.Z) * 0.5f, reach));
    }

    /// <summary>
    /// Places the camera so the model's round footprint fills the band's width at the widest zoom from
    /// any side of the orbit, looking at the body's middle from <see cref="Elevation"/> degrees up.
    /// </summary>
    public void FrameCamera(Bounds whole, Bounds body)
    {
        var size = whole.size;
        if (size.X <= 0f || size.Z <= 0f)
        {
            return;
        }

        var footprint = MathF.Max(size.X, size.Z);
        var aspect = 1080f / (BandTop - BandBottom);
        var halfV = Pinchzoom.MainCameraWidest * 0.5f * Mathf.Deg2Rad;
        var halfH = MathF.Atan(MathF.Tan(halfV) * aspect);
        var fitWidth = (footprint * 0.5f * 1.3f) / MathF.Tan(halfH);
        var fitHeight = (body.size.Y * 0.5f * 2.4f) / MathF.Tan(halfV);
        var distance = MathF.Max(fitWidth, fitHeight);
        var look = new Vector3(0f, body.center.Y * 0.7f, 0f);
        var e = Elevation * Mathf.Deg2Rad;
        var cam = mainCamera.transform;
        cam.localPosition = look + new Vector3(distance * MathF.Cos(e), distance * MathF.Sin(e), 0f);
        cam.localRotation = Quaternion.Identity;
        cam.LookAt(rig.transform.TransformPoint(look));
        mainCamera.farClipPlane = (distance * 4f) + 50f;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Current, this))
        {
            Current = null;
            Settings.SettingView.setCameraSpeed = null;
            LandscapeView.setCameraSpeed = null;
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
        stage.completionTexts = stage.rig.AddComponent<CompletionTextPlacement>();
        stage.completionTexts.mainCamera = cam;
        stage.completionTexts.target = stage.carParent.transform;
        stage.cameraController.pinchZoom = stage.pinchzoom;

        var input = new GameObject(nameof(InputManager));
        input.transform.SetParent(root, false);
        stage.inputManager = input.AddComponent<InputManager>();
        stage.inputManager.fSCamera = stage.fsCamera;
        stage.inputManager._pinchZoom = stage.pinchzoom;
        stage.FrameCamera(new Bounds(new Vector3(0f, 0.5f, 0f), new Vector3(7.8f, 1f, 7.8f)), new Bounds(new Vector3(0f, 0.75f, 0f), new Vector3(1.9f, 1.5f, 4.6f)));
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
