using System.Numerics;
using BenchmarkDotNet.Attributes;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Hosting;
using Gearhaven.Engine.Tweening;
using Gearhaven.Engine.UI;

namespace Gearhaven.Bench.Engine.UI;

/// <summary>
/// One headless frame of a busy screen: 2,000 UI objects (panels, buttons, labels, a scroll view)
/// and 500 running tweens, plus the walk the window host makes over the draw list and the glyphs.
/// Steady state: nothing is created, so the frame should allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class UiFrameBench
{
    private readonly List<GameObject> _buttons = new();
    private HeadlessHost _host = null!;
    private Action _onPressDone = null!;
    private float _sink;
    private int _presses;
    private int _next;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        FontRegistry.Register(FontRegistry.DefaultKey, Path.Combine(AppContext.BaseDirectory, "Content/Fonts/NotoSans-Bold-Game.ttf"));
        var canvas = Canvas.Create("Canvas");
        var view = GameObject.CreateUI("Panel", canvas.transform);
        view.rectTransform.Stretch();
        view.AddComponent<Image>();
        view.AddComponent<RectMask>();
        var scroll = view.AddComponent<ScrollRect>();
        var content = GameObject.CreateUI("Content", view.transform).rectTransform;
        content.anchorMin = new Vector2(0, 1);
        content.anchorMax = new Vector2(1, 1);
        content.pivot = new Vector2(0.5f, 1);
        content.sizeDelta = new Vector2(0, 500 * 230);
        scroll.content = content;

        // 500 rows of four objects: row panel, button, its label, a fill bar.
        var tweens = 0;
        for (var i = 0; i < 500; i++)
        {
            var row = GameObject.CreateUI("Row" + i, content);
            row.rectTransform.anchoredPosition = new Vector2(0, -230 * i);
            row.rectTransform.sizeDelta = new Vector2(1000, 220);
            var panel = row.AddComponent<Image>();
            panel.shape = ImageShape.RoundedRectangle;
            var button = GameObject.CreateUI("Button", row.transform);
            button.rectTransform.sizeDelta = new Vector2(300, 120);
            button.AddComponent<Image>();
            button.AddComponent<Button>();
            _buttons.Add(button);
            var label = GameObject.CreateUI("Price", button.transform).AddComponent<Label>();
            label.rectTransform.sizeDelta = new Vector2(280, 100);
            label.text = "<color=green>" + (i * 1.5).ToString("0.0", System.Globalization.CultureInfo.InvariantCulture) + "K</color> <size=35>/s</size>";
            label.bestFit = true;
            var bar = GameObject.CreateUI("Bar", row.transform).AddComponent<Image>();
            bar.type = ImageType.Filled;

            switch (i % 4)
            {
                case 0:
                    Tween.Value(row, v => bar.fillAmount = v, 0f, 1f, 0.8f).SetLoopPingPong();
                    break;
                case 1:
                    Tween.Scale(button, new Vector3(1.1f), 0.2f).SetEase(Ease.InOutBack).SetLoopPingPong();
                    break;
                case 2:
                    Tween.Alpha(bar.gameObject, 0.3f, 0.4f).SetLoopPingPong();
                    break;
                default:
                    Tween.MoveAnchoredX(row, 40f, 0.7f).SetEase(Ease.OutCubic).SetLoopPingPong();
                    break;
            }

            tweens++;
        }

        if (tweens != 500 || Tween.count != 500 || UIDrawList.Count != 2001)
        {
            throw new InvalidOperationException($"Set-up is off: {Tween.count} tweens, {UIDrawList.Count} graphics.");
        }

        _onPressDone = () => _presses++;

        // Warm up: first layouts, first draw-list build.
        for (var i = 0; i < 10; i++)
        {
            Frame();
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    /// <summary>The same frame, with ten press effects started (each replacing a running scale tween).</summary>
    [Benchmark]
    public float FrameWithTenPressEffects()
    {
        for (var i = 0; i < 10; i++)
        {
            var b = _buttons[_next];
            _next = (_next + 4) % _buttons.Count;
            b.transform.localScale = new Vector3(1.1f);
            Tween.Scale(b, Vector3.One, 0.2f).SetEase(Ease.InOutBack).SetOnComplete(_onPressDone);
        }

        return Frame();
    }

    /// <summary>The same frame after a badge switched on or off: the draw list is rebuilt.</summary>
    [Benchmark]
    public float FrameWithDrawListRebuild()
    {
        var badge = _buttons[0];
        badge.SetActive(!badge.activeSelf);
        return Frame();
    }

    [Benchmark(Baseline = true)]
    public float Frame()
    {
        _host.Step();

        // What the host does each frame: walk the draw list, ask each graphic its colour and glyphs.
        var sum = 0f;
        foreach (var item in UIDrawList.items)
        {
            sum += item.graphic.GetDrawColor().a;
            if (item.graphic is Label l)
            {
                sum += l.GetGlyphs().Length;
            }
        }

        _sink += sum;
        return sum;
    }
}
