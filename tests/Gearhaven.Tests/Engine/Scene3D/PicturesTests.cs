/*
 * Checks how model pictures are requested and which mesh renderers go into one, with a headless
 * host in place of a real graphics device. One test sends a request through the static Pictures
 * class and compares the answer with what the headless renderer recorded. The other builds a small
 * object tree with the Renderer helper and reads back the collected list.
 */
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Hosting;
using Gearhaven.Engine.Scene3D;

namespace Gearhaven.Tests.Engine.Scene3D;

/// <summary>
/// Pictures is static, so xunit must not run this class in parallel with others in the same
/// collection.
/// </summary>
[Collection("Global state")]
public sealed class PicturesTests
{
    [Theory]
    [InlineData("icon/TIRES", 128, 128, true)]
    [InlineData("vehicle/sedan", 512, 256, true)]
    [InlineData("", 128, 128, false)]
    [InlineData("too big", 5000, 128, false)]
    [InlineData("empty", 0, 64, false)]
    public void Headless_answers_with_a_placeholder_of_the_same_key_and_size(string key, int w, int h, bool reachesRenderer)
    {
        using var host = new HeadlessHost();
        Pictures.Reset();
        var renderer = (HeadlessOffscreenRenderer)Pictures.Renderer;
        var subject = new GameObject("Model");

        var picture = Pictures.Render(new RenderTextureRequest(key, subject, w, h));

        Assert.True(picture.isPlaceholder);
        Assert.Equal(key, picture.spriteKey);
        // An empty key, a width of 5000 or a width of 0 is turned away before the renderer, yet
        // the caller still gets a placeholder carrying its key.
        Assert.Equal(reachesRenderer ? 1 : 0, renderer.Requests.Count);
        if (reachesRenderer)
        {
            Assert.Equal((w, h), (picture.width, picture.height));
            Assert.True(Pictures.TryGet(key, out var kept));
            Assert.Same(picture, kept);
        }
    }

    [Fact]
    public void A_picture_shows_the_subtree_of_an_inactive_subject_but_not_its_switched_off_parts()
    {
        using var host = new HeadlessHost();
        var subject = new GameObject("Model");
        var body = Renderer("Body", subject.transform);
        var hidden = Renderer("PremiumSpoiler", subject.transform);
        hidden.gameObject.SetActive(false);
        var under = Renderer("Under", hidden.transform);
        var off = Renderer("Off", subject.transform);
        off.enabled = false;
        // Only the subject's own inactive flag is ignored, so Body is still collected.
        subject.SetActive(false);

        var list = new List<MeshRenderer>();
        Pictures.CollectRenderers(subject, list);

        Assert.Equal([body], list);
        Assert.DoesNotContain(under, list);
    }

    private static MeshRenderer Renderer(string name, Transform parent)
    {
        var go = GameObject.Create(name, parent);
        go.AddComponent<MeshFilter>().sharedMesh = PrimitiveMeshes.Box(System.Numerics.Vector3.One);
        var r = go.AddComponent<MeshRenderer>();
        r.sharedMaterial = new Material();
        return r;
    }
}
