/*
 * Builds the strip of seven buttons between the panels and the fact ticker, then hands each button
 * to its own view field. BuildTabs reads the name, title key and icon of a button from three
 * parallel arrays at the same index. Reordering one array means reordering the other two, as well
 * as the assignments at the end of the method.
 */
using Gearhaven.Engine.Core;
using Gearhaven.Engine.UI;
using Color = Gearhaven.Engine.Mathx.Color;

namespace Gearhaven.Play;

// The row of panel buttons: one per vehicle, then the upgrades.
public static partial class PlayScreenBuilder
{
    /// <summary>The names of the seven panel buttons, in panel order.</summary>
    public static readonly string[] TabNames = ["Sedan", "SportsCar", "Motorcycle", "RoboCar", "Helicopter", "Yacht", "Upgrades"];

    private static readonly string[] TabTitleKeys =
        ["Sedan_title_1", "Sports_Car_title_1", "Motorcycle_title_1", "Robo_car_title_1", "Helicopter_title_1", "Yacht_title_1", "Play_t1"];

    private static readonly string[] TabIcons =
    [
        Foundation.Style.Icons.Car, Foundation.Style.Icons.CarSide, Foundation.Style.Icons.Motorcycle, Foundation.Style.Icons.Robot,
        Foundation.Style.Icons.Helicopter, Foundation.Style.Icons.Ship, Foundation.Style.Icons.ArrowTrendUp,
    ];

    private static void BuildTabs(GamePlayView view, Transform root)
    {
        var tabs = PlayUi.Place("Tabs", root, 0f, PanelsTop, 1080f, TabsTop - PanelsTop);
        PlayUi.Shape(tabs, PlayPalette.Backdrop, ImageShape.Rectangle);
        var buttons = new Button[TabNames.Length];
        for (var i = 0; i < TabNames.Length; i++)
        {
            // The last entry is the upgrades button, which gets the warm action gradient in place
            // of the plain tab colours.
            var upgrades = i == TabNames.Length - 1;
            // A step of 153 with a width of 143 leaves gaps of 10. The seventh button runs from 10
            // + 6 * 153 = 928 to 1071, so an eighth would not fit in 1080.
            var go = PlayUi.Place(TabNames[i], tabs.transform, 10f + (i * 153f), 8f, 143f, 94f);
            var top = upgrades ? PlayPalette.ActionTop : Color.Lerp(PlayPalette.Tab, Color.White, 0.12f);
            var bottom = upgrades ? PlayPalette.ActionBottom : PlayPalette.Tab;
            buttons[i] = PlayUi.Button(go, top, bottom, 26f, selectable: true);
            var image = PlayUi.Fill("Image", go.transform, 4f);
            PlayUi.Icon("Icon", image.transform, 48f, 34f, 44f, TabIcons[i], new Color(1f, 1f, 1f, 0.92f));
            PlayUi.Text("Name", image.transform, 4f, 4f, 127f, 32f, Texts.Get(TabTitleKeys[i]), 26f, Color.White);
            // Indexes 1 to 5 get a hidden lock badge; the sedan at 0 and the upgrades at 6 get
            // none, so code looking for a "Lock" child must allow for its absence.
            if (i is > 0 and < 6)
            {
                var lockBadge = PlayUi.Place("Lock", go.transform, 103f, 54f, 36f, 36f);
                PlayUi.Shape(lockBadge, PlayPalette.TextDark, ImageShape.Circle);
                PlayUi.Icon("Glyph", lockBadge.transform, 7f, 7f, 22f, Foundation.Style.Icons.Lock, PlayPalette.Cell);
                lockBadge.SetActive(false);
            }
        }

        // These fixed indexes follow the order of TabNames and need at least seven entries.
        view.sedanCarScrollButton = buttons[0];
        view.sportsCarScrollButton = buttons[1];
        view.motorCycleScrollButton = buttons[2];
        view.autonomousCarScrollButton = buttons[3];
        view.helicopterScrollButton = buttons[4];
        view.yachtScrollButton = buttons[5];
        view.updatesScrollButton = buttons[6];
    }
}
