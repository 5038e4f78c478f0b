/*
 * Folds the inputs of a 3D frame into one 64-bit number, so that two frames can be compared
 * without drawing either. StateOf starts the hash with the window and text settings, then passes
 * it by reference through the cameras, light, renderers and texts, each adding to what came
 * before. Any new input that drawing reads has to be added here too, or a changed scene would hash
 * like the old one.
 */
using Gearhaven.Engine.Scene3D;
using Gearhaven.RaylibHost.Window;

namespace Gearhaven.RaylibHost.Render;

internal sealed partial class SceneRenderer
{
    /// <summary>
    /// A hash of everything <see cref="Draw"/> reads: the window's size and the part of it left open,
    /// the cameras, the light, every renderer (its mesh and material by identity and version, where it
    /// stands) and every 3D text. Equal from one frame to the next, the two frames come out the same.
    /// </summary>
    public ulong StateOf(WindowMetrics metrics, PixelBox open)
    {
        var h = new StateHash(0x3D);
        h.Add(metrics.WindowWidth);
        h.Add(metrics.WindowHeight);
        h.Add(open);
        h.Add(Batching);
        h.Add(_fonts.Generation);
        h.Add(TextFontPath);
        AddCameras(ref h, metrics);
        AddLight(ref h);
        AddRenderers(ref h);
        AddTexts(ref h);
        return h.Value;
    }

    private void AddCameras(ref StateHash h, WindowMetrics metrics)
    {
        // Refills the shared camera list in drawing order, so a change of order alone also reaches
        // the hash.
        Camera.GetDrawOrder(_cameras);
        h.Add(_cameras.Count);
        foreach (var cam in _cameras)
        {
            var (_, _, w, height, box) = ViewBox(cam, metrics.WindowWidth, metrics.WindowHeight);
            h.AddIdentity(cam);
            h.Add(box);
            h.Add((int)cam.clearFlags);
            h.Add(cam.backgroundColor);
            h.Add(cam.cullingMask);
            h.Add(cam.position);
            h.Add(cam.GetViewMatrix());
            // The cast keeps the fraction of the aspect ratio: 1920 by 1080 gives about 1.78, not
            // 1.
            h.Add(cam.GetProjectionMatrix(w / (float)height));
        }
    }

    private static void AddLight(ref StateHash h)
    {
        var light = Scene3DRegistry.MainLight;
        h.AddIdentity(light);
        if (light is not null)
        {
            h.Add(light.direction);
            h.Add(light.color);
            h.Add(light.intensity);
            h.Add(light.ambientColor);
            h.Add(light.ambientIntensity);
        }
    }

    private static void AddRenderers(ref StateHash h)
    {
        var all = Scene3DRegistry.Renderers;
        h.Add(all.Count);
        for (var i = 0; i < all.Count; i++)
        {
            var r = all[i];
            // A hidden renderer leaves only a marker for its place, so moving it keeps the hash
            // while showing it does not.
            if (!r.isVisible)
            {
                h.Add(false);
                continue;
            }

            var mesh = r.mesh;
            var material = r.sharedMaterial;
            h.AddIdentity(r);
            h.Add(r.gameObject.layer);
            h.AddIdentity(mesh);
            // Relies on a visible renderer having a mesh. The version catches edits made in place,
            // which identity alone would miss; a missing material counts as -1.
            h.Add(mesh!.version);
            h.AddIdentity(material);
            h.Add(material?.version ?? -1);
            h.Add(r.transform.localToWorldMatrix);
        }
    }

    private static void AddTexts(ref StateHash h)
    {
        var texts = Scene3DRegistry.Texts;
        h.Add(texts.Count);
        for (var i = 0; i < texts.Count; i++)
        {
            var t = texts[i];
            if (!t.isActiveAndEnabled)
            {
                h.Add(false);
                continue;
            }

            h.AddIdentity(t);
            h.Add(t.text);
            h.Add(t.gameObject.layer);
            h.Add(t.characterSize);
            h.Add(t.color);
            h.Add((int)t.anchor);
            // A text facing the camera turns with it, which the view matrix added in AddCameras
            // covers.
            h.Add(t.faceCamera);
            h.Add(t.transform.localToWorldMatrix);
        }
    }
}
