using Gearhaven.Engine.Core;
using Gearhaven.Engine.UI;

namespace UIScreenManager;

/// <summary>
/// The frame of every built screen: a holder named after the screen type (carrying the screen),
/// and its "Content" filling the canvas, drawn at the given layer, with the fade-and-scale
/// animation, hidden until displayed. Screen builders fill the content.
/// </summary>
public static class ScreenBuilder
{
    public static T Create<T>(Transform screenRoot, int sortingOrder, out GameObject content)
        where T : BaseScreen, new()
    {
        var holder = GameObject.CreateUI(typeof(T).Name, screenRoot);
        holder.rectTransform.Stretch();
        var screen = holder.AddComponent<T>();
        content = GameObject.CreateUI("Content", holder.transform);
        content.rectTransform.Stretch();
        content.AddComponent<SortingOverride>().sortingOrder = sortingOrder;
        content.AddComponent<CanvasGroup>();
        content.AddComponent<UScreenFadeScaleAnimation>();
        screen.contentObject = content;
        return screen;
    }

    /// <summary>Hides the content (builders call it last, so a built screen starts hidden).</summary>
    public static void Finish(GameObject content) => content.SetActive(false);
}
