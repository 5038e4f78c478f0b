using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Mathx;
using Gearhaven.Engine.Scene3D;

namespace Gearhaven.Vehicles;

/// <summary>
/// Keeps the shown vehicle's two completion texts above the turntable at its left and right, wherever
/// the camera has orbited or zoomed to: each stands in front of the turntable's near edge (so the
/// vehicle never hides a character of it) at a fixed place of the stage band, in the clear room
/// between the side arrows and the buttons below them, at a steady size on screen.
/// </summary>
public sealed class CompletionTextPlacement : Behaviour
{
    /// <summary>Where each text's baseline middle sits, in 1080 x 1920 canvas units (y up).</summary>
    public static readonly Vector2 LeftSpot = new(175f, 1198f);
    public static readonly Vector2 RightSpot = new(905f, 1198f);

    // The half-height of the view (world units) at which a text is drawn at its own size.
    private const float ReferenceHalfHeight = 3.2f;

    public Camera? mainCamera;
    public Transform? target;

    private TextMesh3D? _left;
    private TextMesh3D? _right;
    private float _radius;

    /// <summary>Follows the texts of <paramref name="model"/> (null: none), round a turntable of <paramref name="radius"/>.</summary>
    public void Follow(Models.VehicleModel? model, float radius)
    {
        var texts = model?.completionTexts ?? [];
        _left = texts.Length > 0 ? texts[0] : null;
        _right = texts.Length > 1 ? texts[1] : null;
        _radius = radius;
        Place();
    }

    protected override void LateUpdate() => Place();

    private void Place()
    {
        if (mainCamera is null || target is null || (_left is null && _right is null))
        {
            return;
        }

        var eye = mainCamera.position;
        var forward = mainCamera.forward;
        var depth = Vector3.Dot(target.position - eye, forward) - _radius - 0.3f;
        depth = MathF.Max(depth, mainCamera.nearClipPlane + 0.5f);
        var tanHalf = MathF.Tan(mainCamera.fieldOfView * 0.5f * Mathf.Deg2Rad);
        var aspect = mainCamera.AspectFor(Camera.screenSize);
        var scale = depth * tanHalf / ReferenceHalfHeight;
        Put(_left, LeftSpot, eye, forward, depth, tanHalf, aspect, scale);
        Put(_right, RightSpot, eye, forward, depth, tanHalf, aspect, scale);
    }

    private void Put(TextMesh3D? text, Vector2 spot, Vector3 eye, Vector3 forward, float depth, float tanHalf, float aspect, float scale)
    {
        if (text is null)
        {
            return;
        }

        var nx = (spot.X / 1080f * 2f) - 1f;
        var ny = ((spot.Y - VehicleStage.BandBottom) / (VehicleStage.BandTop - VehicleStage.BandBottom) * 2f) - 1f;
        var t = text.transform;
        t.position = eye + (forward * depth) + (mainCamera!.right * (nx * depth * tanHalf * aspect)) + (mainCamera.up * (ny * depth * tanHalf));
        var parentScale = t.parent?.lossyScale.X ?? 1f;
        var local = parentScale > 1e-5f ? scale / parentScale : scale;
        t.localScale = new Vector3(local, local, local);
    }
}
