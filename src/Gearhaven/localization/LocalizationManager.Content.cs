using System.Globalization;
using Gearhaven.Engine.UI;
using Gearhaven.Game;

namespace Gearhaven.Localization;

// The texts that come with the game's data (element descriptions, the facts ticker) in the player's
// language. The data files keep the English; the table holds every language under systematic keys, its
// English column equal to the data, so a line the table lacks still shows in English.
public sealed partial class LocalizationManager
{
    /// <summary>The key of an element's one-line description is this followed by the element type: "ElementDesc_TIRES".</summary>
    public const string ElementDescriptionKeyPrefix = "ElementDesc_";

    /// <summary>The key of a fact is this followed by its line number among the facts, from 1: "Fact_1".</summary>
    public const string FactKeyPrefix = "Fact_";

    // English fact text → its key; built once, the table never changes after loading.
    private Dictionary<string, string>? m_factKeysByEnglish;

    public static string ElementDescriptionKey(ElementType type) => ElementDescriptionKeyPrefix + type;

    public static string FactKey(int number) => FactKeyPrefix + number.ToString(CultureInfo.InvariantCulture);

    /// <summary>An element's description in the current language; <paramref name="fallback"/> (the data's English) when the table lacks it.</summary>
    public string GetElementDescription(ElementType type, string? fallback)
    {
        var key = ElementDescriptionKey(type);
        return HasKey(GameLanguages.English, key) ? GetText(key) : fallback ?? "";
    }

    /// <summary>
    /// One fact of the ticker in the current language, found by its English text, so the facts file and
    /// the table may list the facts in any order; a fact the table does not know stays as given.
    /// </summary>
    public string GetFact(string? englishFact)
    {
        if (string.IsNullOrEmpty(englishFact))
        {
            return "";
        }

        return FactKeysByEnglish().TryGetValue(englishFact, out var key) ? GetText(key) : englishFact;
    }

    /// <summary>Every fact in the current language, line by line English where the table lacks one.</summary>
    public IReadOnlyList<string> GetFacts(IReadOnlyList<string> englishFacts)
    {
        var facts = new string[englishFacts.Count];
        for (var i = 0; i < facts.Length; i++)
        {
            facts[i] = GetFact(englishFacts[i]);
        }

        return facts;
    }

    /// <summary>
    /// Puts an element's description on a row's label and keeps it in the player's language: bound to its
    /// table key (so it refreshes itself on a language change) when the table has one, else the data's text.
    /// </summary>
    public static void LocalizeElementDescription(Label label, ElementType type, string? fallback)
    {
        label.text = fallback ?? "";
        var key = ElementDescriptionKey(type);
        var bound = label.gameObject.GetComponent<LocalizationUIText>();
        if (Instance is null || !Instance.HasKey(GameLanguages.English, key))
        {
            // A row reused for an element without a text must not go back to the old element's key.
            if (bound is not null)
            {
                bound.enabled = false;
            }

            return;
        }

        if (bound is not null)
        {
            bound.enabled = true;
        }

        label.Localize(key);
    }

    private Dictionary<string, string> FactKeysByEnglish()
    {
        if (m_factKeysByEnglish is not null)
        {
            return m_factKeysByEnglish;
        }

        var byEnglish = new Dictionary<string, string>(StringComparer.Ordinal);
        if (languages.Count > 0)
        {
            foreach (var (key, text) in languages[GameLanguages.English].KeyValues)
            {
                if (key.StartsWith(FactKeyPrefix, StringComparison.Ordinal))
                {
                    byEnglish.TryAdd(text, key);
                }
            }
        }

        m_factKeysByEnglish = byEnglish;
        return byEnglish;
    }
}
