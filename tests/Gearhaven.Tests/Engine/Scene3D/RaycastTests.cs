/*
 * Checks raycasts against box, sphere and mesh colliders, both with explicit rays and with rays
 * made from a camera and a screen point. Each test creates a headless host first, fills the scene
 * with named objects and then calls the static Physics class, telling the hits apart by object
 * name. Most of the scenes line up along the z axis, so expected distances can be worked out by
 * subtraction. The last test measures that repeated casts leave the managed heap alone.
 */
using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Hosting;
using Gearhaven.Engine.Scene3D;

namespace Gearhaven.Tests.Engine.Scene3D;

[Collection("Global state")]
public sealed class RaycastTests
{
    /// <summary>
    /// Starts at z = 10, so the hit distance is 10 minus the z of the surface that was struck.
    /// </summary>
    private static readonly Ray AlongMinusZ = new(new Vector3(0f, 0f, 10f), -Vector3.UnitZ);

    [Fact]
    public void The_nearest_named_collider_is_hit_with_its_point_and_distance()
    {
        using var host = new HeadlessHost();
        Box("Far", new Vector3(0f, 0f, -5f));
        Box("CarParent", new Vector3(0f, 0f, 0f));
        // The nearest object is created last, so returning the first collider found would fail.
        // Its surface is at 4 + 0.5 = 4.5, which gives the distance 10 - 4.5 = 5.5, against 9.5
        // for CarParent.
        var sphere = new GameObject("Drone");
        sphere.transform.localPosition = new Vector3(0f, 0f, 4f);
        sphere.AddComponent<SphereCollider>().radius = 0.5f;

        Assert.True(Physics.Raycast(AlongMinusZ, out var hit));
        Assert.Equal("Drone", hit.name);
        Assert.Equal(5.5f, hit.distance, 3);
        Assert.Equal(new Vector3(0f, 0f, 4.5f), hit.point);
        Assert.Equal(Vector3.UnitZ, hit.normal);
    }

    /// <summary>
    /// The row "nothing special" matches no case in the switch and acts as the control: it proves
    /// that Front is hit when left alone. In the rows that expect CarParent, the ray must pass on
    /// through Front instead of stopping there.
    /// </summary>
    [Theory]
    [InlineData("inactive object", "CarParent")]
    [InlineData("inactive parent", "CarParent")]
    [InlineData("disabled collider", "CarParent")]
    [InlineData("layer outside the mask", "CarParent")]
    [InlineData("beyond the distance", "none")]
    [InlineData("destroyed", "CarParent")]
    [InlineData("nothing special", "Front")]
    public void Hidden_switched_off_masked_or_distant_colliders_are_not_hit(string change, string expected)
    {
        using var host = new HeadlessHost();
        Box("CarParent", Vector3.Zero);
        var parent = new GameObject("Parent");
        var front = Box("Front", new Vector3(0f, 0f, 3f));
        front.transform.SetParent(parent.transform);
        var maxDistance = float.PositiveInfinity;
        var mask = Physics.AllLayers;
        switch (change)
        {
            case "inactive object":
                front.SetActive(false);
                break;
            case "inactive parent":
                parent.SetActive(false);
                break;
            case "disabled collider":
                front.GetComponent<BoxCollider>()!.enabled = false;
                break;
            case "layer outside the mask":
                front.layer = 5;
                // The mask holds one bit per layer. This one has all bits set but bit 5, so it
                // leaves out Front and still admits CarParent.
                mask = ~(1 << 5);
                break;
            case "beyond the distance":
                // Front's near face is at z = 3.5, a distance of 6.5, and CarParent's is 9.5 away,
                // so a limit of 6 reaches neither.
                maxDistance = 6f;
                break;
            case "destroyed":
                // No step runs before the cast, so the collider has to be gone as soon as this
                // call returns.
                GameObject.DestroyImmediate(front);
                break;
        }

        var found = Physics.Raycast(AlongMinusZ, out var hit, maxDistance, mask);
        Assert.Equal(expected, found ? hit.name : "none");
    }

    [Fact]
    public void Rotated_and_scaled_colliders_are_hit_where_they_are_drawn()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("Turned");
        go.transform.localPosition = new Vector3(1f, 0f, 0f);
        go.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 4f);
        go.transform.localScale = new Vector3(2f, 1f, 2f);
        go.AddComponent<BoxCollider>();

        // A 2x2 square turned by 45 degrees reaches sqrt(2) from its centre along z.
        Assert.True(Physics.Raycast(new Ray(new Vector3(1f, 0f, 10f), -Vector3.UnitZ), out var hit));
        Assert.Equal(MathF.Sqrt(2f), hit.point.Z, 3);
        Assert.Equal(10f - MathF.Sqrt(2f), hit.distance, 3);
        // The height is not scaled, so the box ends at y = 0.5 and a ray at y = 0.6 passes over
        // it.
        Assert.False(Physics.Raycast(new Ray(new Vector3(1f, 0.6f, 10f), -Vector3.UnitZ), out _));
    }

    [Fact]
    public void A_mesh_collider_hits_its_triangles_not_just_its_bounds()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("Ball");
        // The mesh stays within a radius of 1, while its bounds are a cube. The second ray, at
        // (0.9, 0.9), is inside that cube but about 1.27 from the axis, so a test against the
        // bounds alone would report a hit.
        go.AddComponent<MeshCollider>().sharedMesh = PrimitiveMeshes.Sphere(1f, 16, 24);

        Assert.True(Physics.Raycast(AlongMinusZ, out var hit));
        // Compared to one decimal place because flat triangles lie slightly inside the true
        // sphere.
        Assert.Equal(9f, hit.distance, 1);

        // Through a corner of the bounding box, outside the ball.
        Assert.False(Physics.Raycast(new Ray(new Vector3(0.9f, 0.9f, 10f), -Vector3.UnitZ), out _));
    }

    [Fact]
    public void Casting_through_the_pointer_uses_the_camera_and_its_culling_mask()
    {
        using var host = new HeadlessHost();
        Camera.screenSize = new Vector2(1080f, 1920f);
        var cam = new GameObject("Main Camera").AddComponent<Camera>();
        cam.transform.localPosition = new Vector3(0f, 0f, 10f);
        Box("CarParent", Vector3.Zero);
        // The middle of the 1080 x 1920 screen, so the ray follows the camera's view axis straight
        // to the box.
        var centre = new Vector2(540f, 960f);

        Assert.True(Physics.Raycast(cam, centre, out var hit));
        Assert.Equal("CarParent", hit.name);

        // Admits layer 3 alone, which the box is not on. The camera's own mask has to be applied,
        // since this overload is given no other.
        cam.cullingMask = 1 << 3;
        Assert.False(Physics.Raycast(cam, centre, out _));
    }

    [Fact]
    public void The_pointer_ray_comes_from_the_camera_the_player_looks_through()
    {
        using var host = new HeadlessHost();
        Camera.screenSize = new Vector2(1080f, 1920f);
        // With no camera or collider in the scene yet, the call has to return false and not throw.
        Assert.False(Physics.RaycastFromPointer(out _));

        var main = new GameObject("Main Camera").AddComponent<Camera>();
        main.transform.localPosition = new Vector3(0f, 0f, 10f);
        var zoom = new GameObject("Zoom Camera").AddComponent<Camera>();
        zoom.transform.localPosition = new Vector3(5f, 0f, 10f);
        // Both cameras are enabled, and the one with the higher depth is used. Each has a
        // different box straight ahead, so the name that is hit tells which camera made the ray.
        zoom.depth = 1f;
        Box("CarParent", Vector3.Zero);
        Box("Drone", new Vector3(5f, 0f, 0f));
        Gearhaven.Engine.Input.InputState.SetPointer(new Vector2(540f, 960f));
        host.Step();

        Assert.True(Physics.RaycastFromPointer(out var hit));
        Assert.Equal("Drone", hit.name);
        // No step follows, so the choice of camera must be made at the time of the cast and fall
        // back to the main one at once.
        zoom.enabled = false;
        Assert.True(Physics.RaycastFromPointer(out hit));
        Assert.Equal("CarParent", hit.name);
    }

    [Fact]
    public void Casting_every_frame_allocates_nothing()
    {
        using var host = new HeadlessHost();
        var cam = new GameObject("Main Camera").AddComponent<Camera>();
        cam.transform.localPosition = new Vector3(0f, 0f, 10f);
        for (var i = 0; i < 20; i++)
        {
            Box("Box" + i, new Vector3(i * 0.1f, 0f, -i));
        }

        var sphere = new GameObject("Drone");
        sphere.AddComponent<SphereCollider>();
        new GameObject("Mesh").AddComponent<MeshCollider>().sharedMesh = PrimitiveMeshes.Sphere(1f, 8, 8);
        // Warm-up calls, so that one-time allocations on the first use of either path fall before
        // the measurement.
        Physics.Raycast(cam, new Vector2(540f, 960f), out _);
        Physics.RaycastFromPointer(out _);

        // Counts the current thread only, so allocations by other threads do not disturb the
        // result. Nothing that allocates may be added between the two readings.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            Physics.Raycast(cam, new Vector2(500f + i, 960f), out _);
            Physics.RaycastFromPointer(out _);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// The cube has a side of 1, so its near face is at position.Z + 0.5, the figure behind the
    /// expected distances.
    /// </summary>
    private static GameObject Box(string name, Vector3 position)
    {
        var go = new GameObject(name);
        go.transform.localPosition = position;
        go.AddComponent<BoxCollider>().size = Vector3.One;
        return go;
    }
}
