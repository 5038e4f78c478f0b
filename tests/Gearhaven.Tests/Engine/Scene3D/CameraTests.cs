/*
 * Checks the camera's geometry: rays from window pixels, projection back to pixels, which camera
 * is in charge, and a framing position that keeps a whole box in view. Most tests place a camera,
 * sometimes under a turned rig, and compare its results with a direction or pixel worked out
 * separately. Distances are compared with small tolerances because rotations and matrices round in
 * single precision. A headless host is open in each test while objects are created.
 */
using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Hosting;
using Gearhaven.Engine.Mathx;
using Gearhaven.Engine.Scene3D;

namespace Gearhaven.Tests.Engine.Scene3D;

[Collection("Global state")]
public sealed class CameraTests
{
    /// <summary>
    /// Portrait window in pixels with y up, so (540, 1920) is the middle of the top edge.
    /// </summary>
    private static readonly Vector2 Window = new(1080f, 1920f);

    [Theory]
    [InlineData(0f, 0f, false)]
    [InlineData(30f, 0f, false)]
    [InlineData(-20f, 135f, false)]
    [InlineData(10f, 60f, true)]
    public void A_ray_through_the_centre_runs_along_the_camera_forward(float pitch, float yaw, bool ortho)
    {
        using var host = new HeadlessHost();
        var rig = new GameObject("Rig");
        // Yaw sits on the rig and pitch on the camera below it, so the ray is right only if the
        // parent's rotation is included.
        rig.transform.localRotation = Mathf.Euler(0f, yaw, 0f);
        var cam = GameObject.Create("Cam", rig.transform).AddComponent<Camera>();
        cam.transform.localPosition = new Vector3(0f, 1f, 8f);
        cam.transform.localRotation = Mathf.Euler(pitch, 0f, 0f);
        cam.orthographic = ortho;

        var ray = cam.ScreenPointToRay(Window * 0.5f, Window);

        Assert.True(Vector3.Distance(cam.forward, ray.direction) < 1e-4f, $"{ray.direction} vs {cam.forward}");
        // The ray starts on the near plane, not at the camera's position.
        Assert.True(Vector3.Distance(cam.transform.position + (cam.forward * cam.nearClipPlane), ray.origin) < 1e-3f);
    }

    [Fact]
    public void The_top_edge_ray_leans_half_the_field_of_view_and_maps_back_to_its_pixel()
    {
        using var host = new HeadlessHost();
        var cam = new GameObject("Cam").AddComponent<Camera>();
        cam.fieldOfView = 28f;

        var top = cam.ScreenPointToRay(new Vector2(540f, 1920f), Window);
        // Both directions have length 1, so the arc cosine of their dot product is the angle
        // between them. The field of view is vertical: 28 degrees puts the top edge 14 degrees
        // from the centre.
        var angle = MathF.Acos(Vector3.Dot(top.direction, cam.forward)) * Mathf.Rad2Deg;
        Assert.Equal(14f, angle, 2);
        Assert.True(top.direction.Y > 0f, "the top of the window (y up) looks up");

        var pixel = new Vector2(200f, 1500f);
        // Any distance along the ray should project to the same pixel; 12 is an arbitrary point in
        // front of the camera.
        var world = cam.ScreenPointToRay(pixel, Window).GetPoint(12f);
        var back = cam.WorldToScreenPoint(world, Window);
        Assert.Equal(pixel.X, back.X, 1);
        Assert.Equal(pixel.Y, back.Y, 1);
    }

    [Fact]
    public void The_enabled_camera_with_the_greatest_depth_takes_over()
    {
        using var host = new HeadlessHost();
        var main = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        var zoom = new GameObject("Zoom Camera").AddComponent<Camera>();
        zoom.depth = 1f;
        var order = new List<Camera>();

        Assert.Same(zoom, Camera.current);
        // The list runs from low to high depth, so the camera in charge comes last. GetDrawOrder
        // is later called on the same list and must replace its contents, or the disabled camera
        // would still be there.
        Camera.GetDrawOrder(order);
        Assert.Equal([main, zoom], order);

        zoom.enabled = false;
        Assert.Same(main, Camera.current);
        Assert.Same(main, Camera.main);
        Camera.GetDrawOrder(order);
        Assert.Equal([main], order);
    }

    [Fact]
    public void Directions_of_a_camera_on_a_turned_rig_agree_with_the_drawn_matrix()
    {
        using var host = new HeadlessHost();
        var rig = new GameObject("Rig");
        rig.transform.localRotation = Mathf.Euler(0f, 90f, 0f);
        var cam = GameObject.Create("Cam", rig.transform).AddComponent<Camera>();
        cam.transform.localRotation = Mathf.Euler(30f, 0f, 0f);

        // Pitched up 30 degrees, then the rig turns it to look along -X.
        var expected = new Vector3(-MathF.Cos(MathF.PI / 6f), 0.5f, 0f);
        Assert.True(Vector3.Distance(expected, cam.forward) < 1e-4f, $"{cam.forward}");
        Assert.True(Vector3.Distance(expected, cam.transform.forward) < 1e-4f, $"{cam.transform.forward}");

        // Sets the world rotation, so the rig's 90 degree turn must be cancelled in the local one.
        // With no rotation a camera looks along -Z.
        cam.transform.rotation = Quaternion.Identity;
        Assert.True(Vector3.Distance(-Vector3.UnitZ, cam.forward) < 1e-4f, $"{cam.forward}");

        // Turning about its own axes: a spin about local Y of a pitched object keeps its pitch.
        var rotor = GameObject.Create("Rotor", null);
        rotor.transform.localRotation = Mathf.Euler(90f, 0f, 0f);
        // Local Y is the spin axis, so it must point the same way in world space before and after
        // the 45 degree turn.
        var axisBefore = Scene3DMath.Up(rotor.transform);
        rotor.transform.Rotate(0f, 45f, 0f);
        Assert.True(Vector3.Distance(axisBefore, Scene3DMath.Up(rotor.transform)) < 1e-4f);
    }

    [Theory]
    [InlineData(35f, 18f, 1f)]
    [InlineData(200f, 40f, 0.5625f)]
    [InlineData(-90f, 0f, 1.7f)]
    public void A_framed_box_fits_the_view_whatever_the_angle_and_shape(float yaw, float pitch, float aspect)
    {
        using var host = new HeadlessHost();
        var box = new Bounds(new Vector3(0.5f, 0.8f, -0.2f), new Vector3(1.9f, 1.5f, 4.5f));
        var cam = new GameObject("Cam").AddComponent<Camera>();
        cam.fieldOfView = 28f;
        // The position must come first, since LookAt derives the rotation from where the camera
        // stands.
        cam.transform.position = CameraFraming.Position(box, yaw, pitch, 28f, aspect);
        cam.transform.LookAt(box.center);
        // The window has the same width to height ratio that was given to the framing; a different
        // one would test another view.
        var window = new Vector2(1000f * aspect, 1000f);

        foreach (var corner in Corners(box))
        {
            var p = cam.WorldToScreenPoint(corner, window);
            Assert.InRange(p.X, 0f, window.X);
            Assert.InRange(p.Y, 0f, window.Y);
            // A point behind the camera could still give x and y inside the window, so depth is
            // checked too.
            Assert.True(p.Z > cam.nearClipPlane);
        }
    }

    private static IEnumerable<Vector3> Corners(Bounds b)
    {
        for (var i = 0; i < 8; i++)
        {
            // The three low bits of i choose min or max for X, Y and Z. For i = 5, binary 101, the
            // corner is max X, min Y, max Z.
            yield return new Vector3((i & 1) == 0 ? b.min.X : b.max.X, (i & 2) == 0 ? b.min.Y : b.max.Y, (i & 4) == 0 ? b.min.Z : b.max.Z);
        }
    }
}
