/*
 * Checks the consent prompt: when it is due, what it stores and which privacy addresses it opens.
 * Each test builds a ConsentPrompt over the consent service of a world without an answer, with a
 * callback standing in for the browser.
 */
using Gearhaven.Analytics;

namespace Gearhaven.Tests.Analytics;

/// <summary>
/// The tests replace static services, so they share a collection, which xUnit runs one test at a
/// time.
/// </summary>
[Collection("Global state")]
public sealed class ConsentPromptTests
{
    [Fact]
    public void First_launch_shows_unticked_choices_and_confirming_stores_them()
    {
        using var world = new AnalyticsTestWorld(consent: false);
        var consent = AnalyticsServices.Consent;
        Assert.True(ConsentPrompt.IsDueAtLaunch(consent));

        var prompt = new ConsentPrompt(consent, "https://gearhaven.example/privacy", _ => true);
        Assert.False(prompt.AnalyticsChoice);
        Assert.False(prompt.AdvertsChoice);
        prompt.AnalyticsChoice = true;
        prompt.Confirm();

        // Confirming counts as an answer even with adverts left unticked, so the prompt is no
        // longer due.
        Assert.False(ConsentPrompt.IsDueAtLaunch(consent));
        Assert.True(consent.IsAnalyticsConsentGranted);
        Assert.False(consent.IsAdvertConsentGranted);
        // A new prompt starts from the stored choices, not from unticked boxes.
        var reopened = new ConsentPrompt(consent, null, _ => true);
        Assert.True(reopened.AnalyticsChoice);
        Assert.False(reopened.AdvertsChoice);
    }

    [Theory]
    [InlineData("https://gearhaven.example/privacy", true)]
    [InlineData("http://gearhaven.example/privacy", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("", false)]
    public void Only_an_https_privacy_address_is_opened(string address, bool opened)
    {
        using var world = new AnalyticsTestWorld(consent: false);
        var asked = new List<string>();
        var prompt = new ConsentPrompt(AnalyticsServices.Consent, address, a =>
        {
            asked.Add(a);
            return true;
        });

        Assert.Equal(opened, prompt.OpenPrivacyPolicy());
        // A refused address must never reach the callback, so the calls are counted as well as the
        // result.
        Assert.Equal(opened ? 1 : 0, asked.Count);
    }
}
