/*
 * Checks how UIManager finds screens by their type and how a BaseScreen shows and hides its
 * content. Each test builds its screens with MakeScreen under a root object in a headless host,
 * then asks UIManager or the screen itself. The registry is process-wide, so it is cleared before
 * and after each test, and the shared collection keeps xUnit from running these tests beside
 * others that use the same state.
 */
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Hosting;
using UIScreenManager;

namespace Gearhaven.Tests.Foundation.Screens;

[Collection("Global state")]
public sealed class ScreenRegistryTests : IDisposable
{
    private readonly HeadlessHost m_host = new();

    /// <summary>
    /// The host field is initialised before this body runs, so the registry is cleared with a host
    /// already in place.
    /// </summary>
    public ScreenRegistryTests() => UIManager.Clear();

    private sealed class StoreLikeScreen : BaseScreen
    {
        public readonly List<string> Calls = new();

        public override void PrepareForInAnimation(UIManager.DataBundle? bundle) => Calls.Add("prepare-in");

        public override void PrepareForOutAnimation(UIManager.DataBundle? bundle) => Calls.Add("prepare-out");
    }

    private sealed class OtherScreen : BaseScreen
    {
    }

    private static T MakeScreen<T>(Transform root, bool withAnimation = true)
        where T : BaseScreen, new()
    {
        var holder = GameObject.CreateUI(typeof(T).Name, root);
        var screen = holder.AddComponent<T>();
        var content = GameObject.CreateUI("Content", holder.transform);
        if (withAnimation)
        {
            content.AddComponent<UScreenBaseAnimation>();
        }

        // Content starts hidden, so a screen found active later was switched on by Display.
        content.SetActive(false);
        screen.contentObject = content;
        return screen;
    }

    public void Dispose()
    {
        UIManager.Clear();
        m_host.Dispose();
    }

    [Fact]
    public void GetScreen_before_Init_builds_the_registry_and_hands_out_screens_by_type()
    {
        var root = GameObject.CreateUI("Screens");
        var store = MakeScreen<StoreLikeScreen>(root.transform);
        var other = MakeScreen<OtherScreen>(root.transform);

        Assert.Same(store, UIManager.Instance.GetScreen<StoreLikeScreen>());
        Assert.Same(other, UIManager.Instance.GetScreen<OtherScreen>());
        Assert.Equal(2, UIManager.Screens.Count);
    }

    [Fact]
    public void Two_screens_of_one_type_and_an_unknown_type_are_errors()
    {
        var root = GameObject.CreateUI("Screens");
        MakeScreen<OtherScreen>(root.transform);
        // The failed lookup comes first; the duplicate is added after it, so Init is called
        // outright to scan the screens again.
        Assert.Throws<KeyNotFoundException>(() => UIManager.Instance.GetScreen<StoreLikeScreen>());

        MakeScreen<OtherScreen>(root.transform);
        Assert.Throws<InvalidOperationException>(() => UIManager.Instance.Init());
    }

    [Fact]
    public void Display_and_Hide_prepare_then_switch_the_content()
    {
        var root = GameObject.CreateUI("Screens");
        var screen = MakeScreen<StoreLikeScreen>(root.transform);

        screen.Display();
        Assert.True(screen.IsScreenActive());
        // Displaying a screen that is already active prepares it again, hence two "prepare-in"
        // entries below.
        screen.Display();
        screen.Hide();

        Assert.False(screen.IsScreenActive());
        Assert.Equal(["prepare-in", "prepare-in", "prepare-out"], screen.Calls);
    }

    [Fact]
    public void Content_without_an_animation_is_an_error()
    {
        var root = GameObject.CreateUI("Screens");
        var screen = MakeScreen<OtherScreen>(root.transform, withAnimation: false);
        Assert.Throws<InvalidOperationException>(() => screen.Display());
    }
}
