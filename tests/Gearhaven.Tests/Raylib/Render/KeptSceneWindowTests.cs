using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Mathx;
using Gearhaven.Engine.Scene3D;
using Gearhaven.Engine.UI;
using Gearhaven.Tests.Play;
using Gearhaven.Vehicles;

namespace Gearhaven.Tests.Raylib.Render;

/// <summary>
/// A 3D frame that stands still is kept and copied into the next frames instead of being drawn again.
/// The copy must look like a fresh drawing, and any change to what the scene is drawn from must bring
/// a fresh drawing at once: a value the change tracking missed would leave the old picture standing.
/// </summary>
[Collection("Global state")]
public sealed class KeptSceneWindowTests
{
    [SkippableDisplayFact]
    public void A_still_scene_is_copied_until_anything_it_is_drawn_from_changes()
    {
        using var game = new WindowGame(540, 960);
        var host = game.Host;
        var stage = VehicleStage.Current ?? throw new InvalidOperationException("No stage on the play screen.");

        // The turntable's own slow turn stopped, so the scene can stand still.
        stage.fsCamera.speed = 0f;
        Settle(game);
        Assert.True(host.SceneKept, "A still scene was drawn afresh.");

        var turntable = Renderer("Turntable");
        var floor = Renderer("Ground");
        (string What, Action Change)[] changes =
        [
            ("the rig turned", () => stage.fsCamera.rigAngles += new Vector3(0f, 25f, 0f)),
            ("the view widened", () => stage.mainCamera.fieldOfView += 6f),
            ("the camera's colour changed", () => stage.mainCamera.backgroundColor = new Color(0.5f, 0.1f, 0.1f)),
            ("the light dimmed", () => Scene3DRegistry.MainLight!.intensity *= 0.6f),
            ("the turntable recoloured", () => turntable.sharedMaterial!.color = new Color(0.8f, 0.2f, 0.2f)),
            ("the turntable lifted", () => turntable.transform.position += new Vector3(0f, 0.4f, 0f)),
            ("the floor hidden", () => floor.enabled = false),
            ("a share over the turntable changed", () => Scene3DRegistry.Texts[0].text = "12.34%"),
            ("the tyres filled", () => Click(PlayWorld.Row(0))),
        ];

        foreach (var (what, change) in changes)
        {
            Settle(game);
            change();
            game.Host.Frame(0f, null, out _);
            Assert.False(host.SceneKept, $"After {what} the kept picture was shown.");
        }

        // A kept frame next to one drawn afresh from the same scene, once the tyres have grown in.
        game.Run(120);
        Settle(game);
        var kept = Path.Combine(game.Folder, "kept.png");
        var fresh = Path.Combine(game.Folder, "fresh.png");
        host.Frame(0f, kept, out var keptSaved);
        Assert.True(keptSaved && host.SceneKept);
        host.SceneRetained = false;
        host.Frame(0f, fresh, out var freshSaved);
        Assert.True(freshSaved && !host.SceneKept);
        var (differing, box) = WindowGame.Differing(PngImage.Read(kept), PngImage.Read(fresh));
        Assert.True(differing == 0, $"{differing} pixels of the kept frame differ from a fresh drawing, within {box}.");
    }

    private static void Settle(WindowGame game)
    {
        for (var i = 0; i < 3; i++)
        {
            game.Host.Frame(0f, null, out _);
        }
    }

    private static MeshRenderer Renderer(string name) =>
        Scene3DRegistry.Renderers.First(r => r.isVisible && r.gameObject.name == name);

    private static void Click(string path) =>
        (GameObject.Find(path)?.GetComponent<Button>() ?? throw new InvalidOperationException($"No button at '{path}'.")).onClick.Invoke();
}
