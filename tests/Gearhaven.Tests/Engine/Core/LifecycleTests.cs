/*
 * Pins down when the engine calls a component's lifecycle methods, and how activation, parenting,
 * lookup and destruction affect them. Each test opens a HeadlessHost, changes objects directly and
 * calls Step to run one frame. The lifecycle tests attach a Recorder, whose static log is compared
 * with the exact expected sequence, so a missing, extra or reordered callback fails.
 */
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Hosting;

namespace Gearhaven.Tests.Engine.Core;

/// <summary>
/// Tests in one xUnit collection do not run in parallel with each other, which matters because the
/// log is static and GameObject.Find looks objects up globally.
/// </summary>
[Collection("Global state")]
public sealed class LifecycleTests
{
    private sealed class Recorder : Behaviour
    {
        /// <summary>
        /// Shared by all recorders and kept between tests, so a test clears it before the actions
        /// it checks. Entries start with the object's name to show which one was called.
        /// </summary>
        public static readonly List<string> Log = new();

        protected override void Awake() => Log.Add(name + ".Awake");

        protected override void OnEnable() => Log.Add(name + ".OnEnable");

        protected override void Start() => Log.Add(name + ".Start");

        protected override void Update() => Log.Add(name + ".Update");

        protected override void LateUpdate() => Log.Add(name + ".LateUpdate");

        protected override void OnDisable() => Log.Add(name + ".OnDisable");

        protected override void OnDestroy() => Log.Add(name + ".OnDestroy");
    }

    [Fact]
    public void Callbacks_run_in_documented_order_over_a_components_life()
    {
        using var host = new HeadlessHost();
        Recorder.Log.Clear();
        var go = new GameObject("A");
        go.AddComponent<Recorder>();
        // Awake and OnEnable run inside AddComponent, before any frame; Start waits for the first
        // Step.
        Assert.Equal(["A.Awake", "A.OnEnable"], Recorder.Log);

        host.Step();
        Assert.Equal(["A.Awake", "A.OnEnable", "A.Start", "A.Update", "A.LateUpdate"], Recorder.Log);

        Recorder.Log.Clear();
        go.SetActive(false);
        host.Step();
        go.SetActive(true);
        // The frame stepped while inactive adds no Update, and reactivation repeats OnEnable but
        // not Awake.
        Assert.Equal(["A.OnDisable", "A.OnEnable"], Recorder.Log);

        Recorder.Log.Clear();
        DestroyAtFrameEnd(go);
        Assert.Empty(Recorder.Log);
        host.Step();
        // Destroy is deferred: the object still gets its Update and LateUpdate in this frame, then
        // OnDisable and OnDestroy.
        Assert.Equal(["A.Update", "A.LateUpdate", "A.OnDisable", "A.OnDestroy"], Recorder.Log);
        Assert.True(go.IsDestroyed);
    }

    [Fact]
    public void Component_on_inactive_object_waits_for_activation_to_awake_and_never_gets_destroy_without_awake()
    {
        using var host = new HeadlessHost();
        Recorder.Log.Clear();
        var parent = new GameObject("P");
        parent.SetActive(false);
        var child = GameObject.Create("C", parent.transform);
        child.AddComponent<Recorder>();
        host.Step();
        Assert.Empty(Recorder.Log);
        Assert.False(child.activeInHierarchy);
        // The child's own flag stays true; only the inactive parent keeps it from waking.
        Assert.True(child.activeSelf);

        parent.SetActive(true);
        Assert.Equal(["C.Awake", "C.OnEnable"], Recorder.Log);

        var never = GameObject.Create("N", parent.transform);
        never.SetActive(false);
        never.AddComponent<Recorder>();
        Recorder.Log.Clear();
        // This object was inactive before the recorder was added, so Awake never ran and
        // destruction must stay silent too.
        Gearhaven.Engine.Core.Object.DestroyImmediate(never);
        Assert.Empty(Recorder.Log);
    }

    [Fact]
    public void Inactive_parent_silences_subtree_and_reparenting_follows_new_parent()
    {
        using var host = new HeadlessHost();
        Recorder.Log.Clear();
        var on = new GameObject("On");
        var off = new GameObject("Off");
        off.SetActive(false);
        var child = GameObject.Create("Kid", on.transform);
        child.AddComponent<Recorder>();
        host.Step();
        Recorder.Log.Clear();

        // Moving under an inactive parent disables the child just as SetActive(false) would, and
        // the next frame adds no update.
        child.transform.SetParent(off.transform);
        host.Step();
        Assert.Equal(["Kid.OnDisable"], Recorder.Log);
        Assert.False(child.activeInHierarchy);
        Assert.Null(GameObject.Find("Kid"));
        // Transform.Find still reaches the inactive child through its parent, while the global
        // GameObject.Find above does not.
        Assert.NotNull(off.transform.Find("Kid"));
    }

    [Fact]
    public void Setting_unchanged_activation_does_nothing_and_parenting_under_own_child_is_refused()
    {
        using var host = new HeadlessHost();
        Recorder.Log.Clear();
        var a = new GameObject("A");
        a.AddComponent<Recorder>();
        Recorder.Log.Clear();
        a.SetActive(true);
        Assert.Empty(Recorder.Log);

        var b = GameObject.Create("B", a.transform);
        // Accepting this would make A its own ancestor, a loop in the hierarchy.
        Assert.Throws<InvalidOperationException>(() => a.transform.SetParent(b.transform));
    }

    [Fact]
    public void Find_resolves_paths_and_world_position_follows_parent()
    {
        using var host = new HeadlessHost();
        var root = new GameObject("Root");
        var mid = GameObject.Create("Mid", root.transform);
        var leaf = GameObject.Create("Leaf", mid.transform);
        root.transform.localPosition = new System.Numerics.Vector3(1, 2, 3);
        mid.transform.localPosition = new System.Numerics.Vector3(10, 0, 0);
        Assert.Same(leaf, GameObject.Find("Root/Mid/Leaf"));
        Assert.Same(leaf, GameObject.Find("Leaf"));
        Assert.Null(GameObject.Find("Root/Nope"));
        // The offsets add up along the chain: x is 1 + 10 = 11, while y and z come from the root
        // alone.
        Assert.Equal(new System.Numerics.Vector3(11, 2, 3), leaf.transform.position);

        root.transform.localScale = new System.Numerics.Vector3(2, 2, 2);
        // The root's scale doubles the offset of Mid but not the root's own position: x is 1 + 2 *
        // 10 = 21.
        Assert.Equal(new System.Numerics.Vector3(21, 2, 3), leaf.transform.position);
        Assert.Equal("Root/Mid/Leaf", leaf.transform.GetPath());
    }

    /// <summary>
    /// Names the deferred Destroy, to set it apart from the DestroyImmediate used above.
    /// </summary>
    private static void DestroyAtFrameEnd(GameObject go) => Gearhaven.Engine.Core.Object.Destroy(go);
}
