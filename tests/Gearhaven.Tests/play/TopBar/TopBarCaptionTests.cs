/*
 * Checks that the captions under the play screen's round buttons do not run into each other in any
 * language. The game is started once per language id, and the drawn extent of each caption is
 * measured from its glyphs and compared with its neighbour's in the same row.
 */
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Prefs;
using Gearhaven.Engine.UI;
using Gearhaven.Localization;

namespace Gearhaven.Tests.Play;

/// <summary>The captions under the top bar's round buttons, in every language.</summary>
[Collection("Global state")]
public sealed class TopBarCaptionTests
{
    public static TheoryData<int> Languages()
    {
        var data = new TheoryData<int>();
        for (var id = 0; id < GameLanguages.Count; id++)
        {
            data.Add(id);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Neighbouring_captions_keep_a_gap_between_their_letters(int language)
    {
        // The language is written before the game starts, so the captions are built in it from the
        // beginning.
        using var world = new PlayWorld(beforeStart: () => PlayerPrefs.SetInt(LocalizationManager.CurrentLanguagePref, language));
        foreach (var row in new[] { "LeftButtons", "RightButtons" })
        {
            var buttons = GameObject.Find(PlayWorld.Screen + "/Stage/" + row)!.transform;
            var spans = new List<(string Name, float Left, float Right)>();
            for (var i = 0; i < buttons.childCount; i++)
            {
                var button = buttons.GetChild(i);
                var label = button.Find("Caption")?.gameObject.GetComponent<Label>();
                if (label is null)
                {
                    continue;
                }

                var glyphs = label.GetGlyphs();
                Assert.False(glyphs.IsEmpty, button.name + " has a caption");
                var x = label.transform.position.X;
                // The extent runs from the first glyph's left edge to the last glyph's position
                // plus its advance. With the label at 100, a first glyph at -20 and a last one at
                // 15 with advance 6, it is 80 to 121.
                spans.Add((button.name, x + glyphs[0].x, x + glyphs[^1].x + glyphs[^1].advance));
            }

            // Child order need not be screen order. Once sorted by left edge, only adjacent pairs
            // have to be compared.
            spans.Sort((a, b) => a.Left.CompareTo(b.Left));
            for (var i = 1; i < spans.Count; i++)
            {
                Assert.True(spans[i].Left - spans[i - 1].Right >= 4f, $"{spans[i - 1].Name} ends at {spans[i - 1].Right:0.#}, {spans[i].Name} starts at {spans[i].Left:0.#}");
            }
        }
    }
}
