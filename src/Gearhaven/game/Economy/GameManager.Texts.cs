/*
 * Builds the line that tells the player what unlocks an element, and stores it on each body part.
 * The colours come from the cell counts at the moment of the call, so the lines must be generated
 * again after counts change. Without a texts object, keys and English names stand in.
 */
using System.Globalization;
using System.Text;

namespace Gearhaven.Game;

public sealed partial class GameManager
{
    /// <summary>
    /// These elements get one fixed sentence in place of a requirement list.
    /// </summary>
    private static readonly ElementType[] PaintElements =
    [
        ElementType.PAINT, ElementType.PAINT_SPORTS, ElementType.PAINT_MOTORCYCLE,
        ElementType.PAINT_AUTONOMOUS, ElementType.PAINT_HELICOPTER, ElementType.PAINT_YACHT,
    ];

    /// <summary>Sets the requirement line of every element.</summary>
    public void GenerateRequiredText()
    {
        foreach (var part in gameDatabase.bodyParts)
        {
            part.requiredText = GenerateRequiredText(part);
        }
    }

    /// <summary>"Unlocks at &lt;color=green&gt;10 Tires&lt;/color&gt; | &lt;color=#3E4142&gt;5 Engine&lt;/color&gt;": met requirements green, open ones grey.</summary>
    public string GenerateRequiredText(BodyPart bodyPart)
    {
        if (Array.IndexOf(PaintElements, bodyPart.elementType) >= 0)
        {
            return Text("Unlocks_at_all_max_title");
        }

        var line = new StringBuilder(Text("Unlocks_at_title")).Append(' ');
        var requirements = bodyPart.data.GetRequiredElementsToUnlock();
        for (var i = 0; i < requirements.Count; i++)
        {
            var requirement = requirements[i];
            // Uses the same comparison as CheckElementUnlocked; keep both alike, or a green line
            // could belong to a locked element.
            var held = gameDatabase.GetBodyPart(requirement.elementType).data.currentTotalActiveCells >= requirement.requiredValue;
            line.Append(held ? "<color=green>" : "<color=#3E4142>");
            line.Append(requirement.requiredValue.ToString(CultureInfo.InvariantCulture)).Append(' ');
            var name = ElementNames.WithoutSuffix(requirement.elementType);
            // The suffix-free name doubles as the lookup key for other languages; the first
            // language only needs its case changed.
            line.Append(texts is null || texts.isFirstLanguage ? ToTitleCase(name) : texts.GetLocalizeElementName(name));
            line.Append("</color>");
            if (i < requirements.Count - 1)
            {
                line.Append(" | ");
            }
        }

        return line.ToString();
    }

    /// <summary>TIRES_SPORTS → "TIRES", BRAKE_SYSTEM → "BRAKE SYSTEM".</summary>
    public string GetUPPERElementNameFromType(ElementType type) => ElementNames.UpperName(type);

    /// <summary>Lower-cased, then each word capitalised by the en-US rules.</summary>
    public string ToTitleCase(string text) => ElementNames.ToTitleCase(text);

    /// <summary>
    /// A missing text shows its key rather than nothing.
    /// </summary>
    private string Text(string key) => texts?.GetText(key) ?? key;
}
