/*
 * Maps readable names to single characters, so that builders can pass an icon wherever a string is
 * expected. The values are compile-time constants with no state and no lookup: a caller such as
 * PopupViewBuilder hands one to UiFactory, and the picture appears only if the label's font has a
 * glyph at that code. The outer class and the nested Brands class belong to two different fonts,
 * so the name alone is not enough; the font must match too.
 */
namespace Gearhaven.Foundation.Style;

/// <summary>
/// The icons of the game's icon fonts, as one-character strings for a label whose font is
/// <see cref="UiStyle.IconFont"/> (or <see cref="UiStyle.BrandFont"/> for the brand marks). Made by
/// scripts/icons/make_icon_font.py together with the fonts; add an icon there, not here.
/// </summary>
public static class Icons
{
    /// <summary>
    /// Written as an escape because nearly all these codes lie in Unicode's private use area
    /// (U+E000 to U+F8FF), where characters have no standard look and an editor may show a blank or
    /// a box. The escape takes exactly four hex digits and gives one UTF-16 unit, so each string
    /// has length 1.
    /// </summary>
    public const string Gear = "\uF013";

    public const string Gears = "\uF085";

    public const string VolumeHigh = "\uF028";

    public const string VolumeLow = "\uF027";

    /// <summary>
    /// Related icons need not have neighbouring codes: the other two volume icons are F027 and
    /// F028, this one is F6A9. Pick icons by name and never by adding to a code.
    /// </summary>
    public const string VolumeXmark = "\uF6A9";

    public const string Music = "\uF001";

    public const string Language = "\uF1AB";

    public const string ShieldHalved = "\uF3ED";

    public const string Bell = "\uF0F3";

    public const string BellSlash = "\uF1F6";

    public const string MobileScreenButton = "\uF3CD";

    public const string RotateLeft = "\uF2EA";

    public const string RotateRight = "\uF2F9";

    public const string ArrowsRotate = "\uF021";

    /// <summary>
    /// The popup uses this for the No button as well as for the close button of both short-of
    /// cards, so changing the code changes all of them.
    /// </summary>
    public const string Xmark = "\uF00D";

    public const string ShareNodes = "\uF1E0";

    public const string Star = "\uF005";

    public const string FileShield = "\uE4F0";

    public const string Envelope = "\uF0E0";

    /// <summary>
    /// The badge of the popup's general card, which shows it for plain OK messages as well as for
    /// Yes and No questions.
    /// </summary>
    public const string CircleQuestion = "\uF059";

    public const string CircleInfo = "\uF05A";

    public const string CircleExclamation = "\uF06A";

    public const string TriangleExclamation = "\uF071";

    /// <summary>
    /// Shared by the popup's OK and Yes buttons.
    /// </summary>
    public const string Check = "\uF00C";

    public const string CircleCheck = "\uF058";

    public const string CircleXmark = "\uF057";

    /// <summary>
    /// The badge of the popup's diamonds-short card; the cells-short card uses Bolt.
    /// </summary>
    public const string Gem = "\uF3A5";

    public const string Coins = "\uF51E";

    public const string SackDollar = "\uF81D";

    public const string MoneyBill = "\uF0D6";

    public const string HandHoldingDollar = "\uF4C0";

    public const string PiggyBank = "\uF4D3";

    /// <summary>
    /// An ordinary character, the dollar sign U+0024, and not a private use code. In a text font it
    /// still shows as a dollar sign, so a label with the wrong font is harder to notice here than
    /// with the other icons.
    /// </summary>
    public const string DollarSign = "\u0024";

    /// <summary>
    /// The plain percent sign, U+0025, which also reads normally in a text font.
    /// </summary>
    public const string Percent = "\u0025";

    public const string CameraRotate = "\uE0D8";

    public const string Store = "\uF54E";

    public const string Shop = "\uF54F";

    /// <summary>
    /// Marks the "Go to Store" button on both short-of cards.
    /// </summary>
    public const string CartShopping = "\uF07A";

    public const string BagShopping = "\uF290";

    public const string PowerOff = "\uF011";

    public const string RightFromBracket = "\uF2F5";

    public const string Car = "\uF1B9";

    public const string CarSide = "\uF5E4";

    public const string Motorcycle = "\uF21C";

    public const string Helicopter = "\uF533";

    public const string Ship = "\uF21A";

    public const string Robot = "\uF544";

    public const string Plane = "\uF072";

    public const string Anchor = "\uF13D";

    public const string Road = "\uF018";

    public const string FlagCheckered = "\uF11E";

    public const string GasPump = "\uF52F";

    public const string OilCan = "\uF613";

    public const string Wrench = "\uF0AD";

    public const string ScrewdriverWrench = "\uF7D9";

    public const string Hammer = "\uF6E3";

    public const string Toolbox = "\uF552";

    public const string Bolt = "\uF0E7";

    public const string Plug = "\uF1E6";

    public const string BatteryFull = "\uF240";

    public const string Magnet = "\uF076";

    public const string Atom = "\uF5D2";

    public const string Flask = "\uF0C3";

    public const string Cube = "\uF1B2";

    public const string Cubes = "\uF1B3";

    public const string LayerGroup = "\uF5FD";

    public const string Industry = "\uF275";

    public const string Warehouse = "\uF494";

    public const string Rocket = "\uF135";

    public const string Trophy = "\uF091";

    public const string Award = "\uF559";

    public const string Crown = "\uF521";

    public const string Medal = "\uF5A2";

    public const string Certificate = "\uF0A3";

    public const string Fire = "\uF06D";

    public const string Lightbulb = "\uF0EB";

    public const string GaugeHigh = "\uF625";

    public const string Gauge = "\uF624";

    public const string Stopwatch = "\uF2F2";

    public const string Clock = "\uF017";

    public const string HourglassHalf = "\uF252";

    public const string CalendarDays = "\uF073";

    public const string CalendarCheck = "\uF274";

    public const string Gift = "\uF06B";

    public const string BoxOpen = "\uF49E";

    public const string Ticket = "\uF145";

    public const string Dice = "\uF522";

    public const string Clover = "\uE139";

    public const string Lock = "\uF023";

    public const string Unlock = "\uF09C";

    public const string Key = "\uF084";

    public const string DoorOpen = "\uF52B";

    public const string DoorClosed = "\uF52A";

    /// <summary>
    /// The plain plus sign, U+002B. Its partner Minus is a private use code, so in a plus and minus
    /// pair drawn with a text font, the plus may look right while the minus does not.
    /// </summary>
    public const string Plus = "\u002B";

    public const string Minus = "\uF068";

    public const string ArrowLeft = "\uF060";

    public const string ArrowRight = "\uF061";

    public const string ArrowUp = "\uF062";

    public const string ArrowTrendUp = "\uE098";

    public const string ChartLine = "\uF201";

    /// <summary>
    /// The four chevrons don't run in one sequence: left and right are F053 and F054, up and down
    /// are F077 and F078.
    /// </summary>
    public const string ChevronRight = "\uF054";

    public const string ChevronLeft = "\uF053";

    public const string ChevronUp = "\uF077";

    public const string ChevronDown = "\uF078";

    public const string House = "\uF015";

    public const string Sliders = "\uF1DE";

    public const string Globe = "\uF0AC";

    public const string TrashCan = "\uF2ED";

    public const string Play = "\uF04B";

    public const string Pause = "\uF04C";

    public const string Forward = "\uF04E";

    public const string ForwardFast = "\uF050";

    public const string Film = "\uF008";

    public const string Video = "\uF03D";

    public const string CirclePlay = "\uF144";

    public const string HandPointer = "\uF25A";

    public const string ThumbsUp = "\uF164";

    public const string Heart = "\uF004";

    public const string FaceSmile = "\uF118";

    public const string User = "\uF007";

    public const string Users = "\uF0C0";

    public const string Bullhorn = "\uF0A1";

    public const string WandMagicSparkles = "\uE2CA";

    public const string Sun = "\uF185";

    public const string Moon = "\uF186";

    public const string PaintRoller = "\uF5AA";

    public const string SprayCan = "\uF5BD";

    /// <summary>
    /// Inside this class the bare name Palette means this string and hides the colour class Palette
    /// that the builders use; code added here would have to qualify that class.
    /// </summary>
    public const string Palette = "\uF53F";

    public const string Eye = "\uF06E";

    public const string EyeSlash = "\uF070";

    /// <summary>
    /// On has the higher code of the two, F205 against F204, so choose between them by name and not
    /// by adding a 0 or 1 state to a base code.
    /// </summary>
    public const string ToggleOn = "\uF205";

    public const string ToggleOff = "\uF204";

    public const string Bars = "\uF0C9";

    public const string Ellipsis = "\uF141";

    public const string Link = "\uF0C1";

    public const string Copy = "\uF0C5";

    public const string ArrowUpRightFromSquare = "\uF08E";

    public const string LocationDot = "\uF3C5";

    public const string Compass = "\uF14E";

    public const string Map = "\uF279";

    public const string Satellite = "\uF7BF";

    /// <summary>
    /// A string like the others, unrelated to the infinity values of float and double.
    /// </summary>
    public const string Infinity = "\uF534";

    public const string Circle = "\uF111";

    public const string Square = "\uF0C8";

    /// <summary>Brand marks: draw these with <see cref="UiStyle.BrandFont"/>.</summary>
    public static class Brands
    {
        /// <summary>
        /// These codes are also in the private use area, where each font gives its own meaning to a
        /// code. Drawn with the icon font, a brand code would show a missing glyph or an unrelated
        /// picture.
        /// </summary>
        public const string Facebook = "\uF09A";

        public const string Instagram = "\uF16D";

        public const string Youtube = "\uF167";

        /// <summary>
        /// A separate mark from Twitter below, with its own code, so the two names are not
        /// interchangeable.
        /// </summary>
        public const string XTwitter = "\uE61B";

        public const string Twitter = "\uF099";

        public const string GooglePlay = "\uF3AB";

        public const string Apple = "\uF179";
    }
}
